namespace Vexlane.Game.Bullets;

/// <summary>Bullet scripts by group, each in the order of its keys.</summary>
public sealed class BulletDataConvertDic
    : ConvertableListDic<int, Data_Bullet_BehaviorRow, int, Data_Bullet_BehaviorRow>
{
    protected override int ConvertToKey(int key) => key;

    protected override Data_Bullet_BehaviorRow ConvertOneValue(Data_Bullet_BehaviorRow value) => value;

    protected override List<Data_Bullet_BehaviorRow> ConvertToValue(List<Data_Bullet_BehaviorRow> value) =>
        [.. value.OrderBy(row => row.m_UniqueIndex)];
}
