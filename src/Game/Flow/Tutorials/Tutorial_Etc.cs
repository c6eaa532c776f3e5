namespace Vexlane.Game.Flow;

/// <summary>The tutorial's quest counter: what is being counted, and how far the player has got.</summary>
public sealed class Tutorial_Etc : Behaviour
{
    /// <summary>The goal shown after the slash.</summary>
    public int maxCount;

    Label what = null!;
    Label count = null!;

    protected override void OnCreate()
    {
        what = Transform.Find("DodgeMode/Label01")!.GetComponent<Label>()!;
        count = Transform.Find("DodgeMode/Label02")!.GetComponent<Label>()!;
    }

    protected override void OnFrame()
    {
        var shown =
            Tutorial.MODE_CountJump ? ("JUMP", Tutorial.jumpCount)
            : Tutorial.MODE_CountDodgeMode ? ("DODGE MODE", Tutorial._dodgeModeCount)
            : Tutorial.MODE_CountDodgeBarrior ? ("DODGE BARRIOR", Tutorial._dodgeModeBarrior)
            : Tutorial.MODE_CountDodgeAttack ? ("DODGE ATTACK", Tutorial._dodgeModeAttack)
            : ((string, int)?)null;
        if (shown is not var (name, counted))
            return;

        what.Text = name;
        count.Text = SB.Str(counted, " / ", maxCount);
    }
}
