/*
 * Connects the first hero's combo counter to two numbers and a damage label. Init finds the
 * widgets, subscribes to the counter and draws its present value; after that, changes arrive
 * through OnComboValueChange, which updates the label and passes the counter to both numbers. The
 * front number pops at every tenth hit in full colour, the back one at each hit in
 * half-transparent colour. ComboColor supplies the colours for all of them.
 */
namespace Vexlane.Game.UI.Battle;

/// <summary>Shows the hero's hit combo as two numbers that pop, and its bonus.</summary>
public sealed class ComboForUI : Behaviour
{
    const int FrontPopEvery = 10;

    public ComboAniForUI aniFront = null!;
    public ComboAniForUI aniBack = null!;
    public Label labelDamageInfo = null!;

    /// <summary>Follows the first hero's counter from now on.</summary>
    public void Init()
    {
        this.FindIfEmpty(ref aniFront, "Ani_Front");
        this.FindIfEmpty(ref aniBack, "Ani_Back");
        this.FindIfEmpty(ref labelDamageInfo, "Label_DamageInfo");

        // A first hero must already exist when this runs.
        var counter = HeroManager.GetFirstHero()!.heroData.comboValue;
        counter.OnValueChange = counter.OnValueChange.AddToAvoidDuplication(OnComboValueChange);
        aniFront.Init(isHalfOption: false, FrontPopEvery);
        aniBack.Init(isHalfOption: true, 1);
        // Draws the current count at once, without waiting for the next hit; the numbers must be
        // initialised by then.
        OnComboValueChange(counter);
    }

    /// <summary>
    /// The first argument must be the ComboValue itself, or the cast throws.
    /// </summary>
    public void OnComboValueChange(params object[] args)
    {
        var counter = (ComboValue)args[0];
        labelDamageInfo.enabled = counter.comboValue != 0;
        // A rate of 0.25 reads "Damage +25%"; an exact half rounds to the even number, so 0.125
        // gives 12.
        labelDamageInfo.Text = $"Damage +{(int)MathF.Round(counter.damageUpRate * 100)}%";
        labelDamageInfo.Color = ComboColor.GetColorStringByComboNum(counter.comboValue, isHalfOption: false);
        aniFront.ApplyNewValue(counter);
        aniBack.ApplyNewValue(counter);
    }

    /// <summary>The ladder of colours that a combo climbs.</summary>
    public static class ComboColor
    {
        const int HitsPerRung = 50;

        static bool isHalfOptionCache;

        public static Color GetColorStringByComboNum(int comboNum, bool isHalfOption)
        {
            // Must be set before the switch, whose arms read it through MakeNormalizedColor to
            // choose the alpha.
            isHalfOptionCache = isHalfOption;
            // Integer division picks the rung: 49 hits give 0 and white, 50 give 1 and yellow, and
            // 500 or more fall to the last arm, red.
            return (comboNum / HitsPerRung) switch
            {
                0 => MakeNormalizedColor(255, 255, 255),
                1 => MakeNormalizedColor(255, 255, 0),
                2 => MakeNormalizedColor(255, 192, 0),
                3 => MakeNormalizedColor(237, 125, 49),
                4 => MakeNormalizedColor(112, 173, 71),
                5 => MakeNormalizedColor(0, 176, 80),
                6 => MakeNormalizedColor(91, 155, 213),
                7 => MakeNormalizedColor(0, 176, 240),
                8 => MakeNormalizedColor(0, 112, 192),
                9 => MakeNormalizedColor(112, 48, 160),
                _ => MakeNormalizedColor(255, 0, 0),
            };
        }

        /// <summary>
        /// A direct call takes its alpha from the latest GetColorStringByComboNum call, or full
        /// alpha if there has been none.
        /// </summary>
        public static Color MakeNormalizedColor(int r, int g, int b) =>
            Color.FromBytes(r, g, b) with
            {
                A = isHalfOptionCache ? 0.5f : 1,
            };
    }
}
