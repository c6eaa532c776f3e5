namespace Vexlane.Game.Foundation;

/// <summary>A converting dictionary of lists, which it converts element by element.</summary>
public abstract class ConvertableListDic<TKey, TValue, TKeyConvertable, TValueConvertable>
    : ConvertableDic<TKey, List<TValue>, TKeyConvertable, List<TValueConvertable>>
    where TKey : notnull
{
    protected override List<TValue> ConvertToValue(List<TValueConvertable> value) => value.ConvertAll(ConvertOneValue);

    protected abstract TValue ConvertOneValue(TValueConvertable value);
}
