/*
 * Paints each room plan once per theme and stores the result as JSON with its commas turned into
 * exclamation marks, so a reader has to turn them back before parsing.
 */
namespace Vexlane.ContentBuild;

/// <summary>A layout for every room plan in every theme.</summary>
public sealed class RoomLayouts : TableGenerator<Data_RoomRow>
{
    protected override IEnumerable<Data_RoomRow> Rows()
    {
        RoomPlan[] plans = [.. Resources.List("rooms", "plans", ".yaml").Select(RoomPlan.Read)];
        return from theme in DataNode.Read(Resources.Find("rooms", "themes", ".yaml")!).Entries
            from plan in plans
            select new Data_RoomRow
            {
                // Plan numbers must stay below NumberLimit, or they would run into the next
                // theme's keys.
                m_UniqueIndex = theme.Value.As<int>() * RoomPlan.NumberLimit + plan.Number,
                m_Json = Json.Write(new RoomPainter(plan, theme.Key.Text).Paint()).Replace(',', '!'),
            };
    }
}
