namespace Vexlane.Playtest;

/// <summary>A run that goes through the whole chapter, because the hero is healed as fast as it is hurt.</summary>
static class SureRun
{
    public static void Play(Bot bot)
    {
        SaveManager.singleton.Energy = SaveManager.singleton.GetMaxEnergy();
        bot.Noticed += Heal;
        var report = bot.PlayRun();
        bot.Noticed -= Heal;
        if (report.Outcome != RunOutcome.Cleared)
            throw new StartException($"The bot did not clear the chapter: {report.ToJson()}");
    }

    static void Heal(string _)
    {
        if (HeroManager.GetFirstHero() is { } hero)
            hero.heroData.hp = hero.heroData.maxHp;
    }
}
