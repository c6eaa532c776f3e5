/*
 * Turns the hero's state into key presses: Act picks a goal rectangle, has the route lead to it
 * and gives the route to the footwork, whose answer the hands carry out. Both planners survey the
 * terrain before the goal is set, because a changed survey remaps the route and drops its goal.
 * Marksman and footwork hold the same terrain, so they work from the same map.
 */
using FeverKind = Vexlane.Game.Hero.HeroData.FeverKindOfEquipWeapon;

namespace Vexlane.Playtest;

/// <summary>Steers the hero: through a battle, then to the room's NPCs, then to the portal or the next room.</summary>
sealed class Pilot
{
    const float SecondsBetweenFevers = 1;
    const float DoorStep = 50;

    readonly Hands hands;
    readonly Terrain terrain = new();
    readonly Route route;
    readonly Marksman marksman;
    readonly Footwork footwork;
    readonly Skill skill;
    readonly HashSet<NPCData> met = [];

    Room? room;
    float nextJump;
    float nextFever;

    public Pilot(Hands hands, Random random, Skill skill)
    {
        this.hands = hands;
        this.skill = skill;
        route = new Route(terrain);
        marksman = new Marksman(terrain, route);
        footwork = new Footwork(terrain, random, skill);
    }

    public void Act(HeroData hero, Sight sight, bool standsStill)
    {
        // A change of room forgets who was met, and so does a change to no room at all.
        if (hero.room != room)
            met.Clear();
        room = hero.room;
        if (room == null)
            return;

        var isFighting = hero.IsHeroInBattle();
        if (isFighting && sight.Foes.Count > 0)
            UseFever(hero);
        if (isFighting && standsStill)
        {
            hands.LetGo();
            return;
        }

        var goal = isFighting ? PlanBattle(hero, sight) : PlanErrand(hero);
        if (goal != null)
            route.LeadTo(goal.Value);
        // Without a goal the footwork gets null, as the route may still hold the distances to an
        // earlier one.
        var (direction, jumps) = footwork.Choose(hero, sight, goal == null ? null : route, Time.Now >= nextJump);
        hands.Steer(direction);
        if (!jumps)
            return;

        hands.Tap(Key.G);
        nextJump = Time.Now + skill.SecondsBetweenJumps;
    }

    Rect? PlanBattle(HeroData hero, Sight sight)
    {
        Survey(hero, hero.room.roomRect);
        return marksman.ChooseSpot(hero, sight);
    }

    Rect? PlanErrand(HeroData hero)
    {
        var here = hero.room.roomRect;
        // Touching an NPC counts as meeting it. Portals stay out of the set, so they remain
        // candidates.
        if (hero.npcDataCollide is { IsPortal: false } touched)
            met.Add(touched);
        var npcs = NPCManager
            .npcDataList.Where(npc => npc.npcArea != null && npc.npcArea.IsActiveAndEnabled)
            .Where(npc => here.Contains(npc.npcArea.Center) && !met.Contains(npc))
            .ToList();
        var portal = npcs.Find(npc => npc.IsPortal);

        // Loot flies to the hero by itself, but not through a portal.
        var host = npcs.Find(npc => !npc.IsPortal);
        if (host != null || portal != null || hero.room.nextRoomList is not [var next, ..])
        {
            // With loot left and no host, the target is null and the survey marks the portal as
            // solid, so the hero has no goal until the loot is gone.
            var waits = host != null || LootObjectManager.lootObjects.Count > 0;
            Survey(hero, hero.room.roomRectWithAisle, waits && portal != null ? portal.npcArea : null);
            var target = waits ? host : portal;
            return target == null
                ? null
                : Terrain.Grown(Terrain.Footprint(target.npcArea, hero, hero.heroArea), new(-Route.Cell / 2));
        }

        Survey(
            hero,
            Rect.FromMinMax(Vector2.Min(here.Min, next.roomRect.Min), Vector2.Max(here.Max, next.roomRect.Max))
        );
        // The goal begins 50 units inside the next room, so standing on its edge is not enough.
        return Terrain.Grown(next.roomRect, new(-DoorStep));
    }

    void Survey(HeroData hero, Rect bounds, Area? toAvoid = null)
    {
        // Remapping only on a change lets LeadTo keep the distances to an unchanged goal.
        if (terrain.Survey(hero, bounds, toAvoid))
            route.Remap();
    }

    void UseFever(HeroData hero)
    {
        // Act calls this before Choose, so ThreatCount does not yet reflect this call's choice.
        var isWorthIt = hero.GetCurrentFeverKindOfEquipWeapon() switch
        {
            FeverKind.Distort => footwork.ThreatCount >= 3 && hero.GetMpRate() > 0.4f,
            FeverKind.Barrier => footwork.ThreatCount >= 3,
            FeverKind.Recovery => hero.GetHpRate() < 0.7f && hero.GetMpRate() > 0.2f,
            _ => true,
        };
        if (!isWorthIt || Time.Now < nextFever || !hero.CanActiveFever())
            return;

        hands.Tap(Key.R);
        nextFever = Time.Now + SecondsBetweenFevers;
    }
}
