namespace Vexlane.Game.UI.Items;

/// <summary>A bar of one of the hero's values against its maximum, with the two numbers.</summary>
public abstract class HeroValueBarForUI : ObjectForUI
{
    public Image? barSprite;
    public Label? labelNum;

    /// <summary>The bar's full width in pixels; 0 or less fills the sprite by the ratio instead.</summary>
    public float maxLength;

    public virtual void Init()
    {
        if (hero == null)
            return;

        var (current, maximum) = ValuesOf(hero.heroData);
        // With no maximum the bar is empty.
        var ratio = maximum > 0 ? (float)current / maximum : 0;
        if (barSprite != null)
        {
            if (maxLength > 0)
                barSprite.Size = barSprite.Size with { X = MathF.Ceiling(ratio * maxLength) };
            else
                barSprite.FillAmount = ratio;
        }
        if (labelNum != null)
            labelNum.Text = $"{current}/{maximum}";
    }

    protected abstract (int Current, int Maximum) ValuesOf(HeroData hero);
}
