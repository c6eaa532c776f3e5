namespace Vexlane.Game.Profile;

/// <summary>A gun's special behaviour. The gun table selects a subclass in this namespace by number: Gun1, Gun2 and so on.</summary>
public abstract class GunAction
{
    public Action<HeroCommander>? StartAction;
    public Action<HeroCommander>? ShootAction;
    public Action<HeroCommander>? FixedFrameAction;
    public Action<HeroCommander>? EndAction;
}
