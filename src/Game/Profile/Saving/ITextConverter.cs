namespace Vexlane.Game.Profile;

/// <summary>A reversible conversion of texts.</summary>
public interface ITextConverter
{
    void ApplyConversionSettingData(object? settingData);

    string Convert(string text);

    string ReverseConvert(string text);
}
