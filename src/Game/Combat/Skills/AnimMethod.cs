namespace Vexlane.Game.Combat;

/// <summary>Sits on a figure's body and turns the events of its attack clips into shots.</summary>
public sealed class AnimMethod : Behaviour
{
    public const int NoShooter = -1;

    static readonly OneShotPatternComparer ByOrder = new();

    /// <summary>The muzzles; shot position 1 is the first.</summary>
    public ShooterData[] shooterArray = [];

    IBattleCharAction? battleCharAction;
    List<Data_OneShotPatternRow> dataOneShotPatternList = [];

    public int bulletPatternIndex { get; private set; }

    /// <summary>The muzzle of a single mark, counted from 0.</summary>
    public int shooterIndex { get; set; } = NoShooter;

    /// <summary>The marks that the shooting agent fires once <see cref="canShootList"/> is set.</summary>
    public List<(int Link, int Position)> bltPtnShooterPairList { get; } = [];

    public bool canShootList { get; private set; }

    public int totalShotCountOfThisAtk { get; private set; }

    public void SetRequiredBattleCharData(IBattleCharAction action) => battleCharAction = action;

    public void SetRequiredAttackData(List<Data_OneShotPatternRow> rows)
    {
        rows.Sort(ByOrder);
        dataOneShotPatternList = rows;
        totalShotCountOfThisAtk = 0;
    }

    public void SetPatternIndex(int link) => bulletPatternIndex = link;

    public void ShootWithShooterID(int index) => shooterIndex = index;

    public void PutShooterIDInList(int position) => bltPtnShooterPairList.Add((bulletPatternIndex, position));

    public void ShootList() => canShootList = true;

    /// <summary>The clip's first event fires the attack's first row, and so on while there are rows.</summary>
    public void Shoot()
    {
        var order = GetShotOrder();
        if (order < dataOneShotPatternList.Count)
            Shoot2(dataOneShotPatternList[order]);
        totalShotCountOfThisAtk++;
    }

    /// <summary>Every event of the clip counts, so an attack clip should have none but its shots.</summary>
    public int GetShotOrder() =>
        battleCharAction?.recentAttackAnimClip is { Events.Count: > 0 and var events }
            ? totalShotCountOfThisAtk % events
            : totalShotCountOfThisAtk;

    public void Shoot2(Data_OneShotPatternRow row)
    {
        if (row.m_NewPattern == 1)
        {
            ShooterDataExtra.Shoot(shooterArray, row);
            return;
        }

        foreach (var (link, position) in row.Shots())
        {
            SetPatternIndex(link);
            PutShooterIDInList(position);
        }
        ShootList();
    }

    public void FillShooterArrayBaseTf(Transform? baseTf)
    {
        foreach (var muzzle in shooterArray)
        {
            if (muzzle != null && muzzle.baseTf == null)
                muzzle.baseTf = baseTf;
        }
    }

    internal void ClearList()
    {
        canShootList = false;
        bltPtnShooterPairList.Clear();
    }

    protected override void OnEnable() => ClearList();
}
