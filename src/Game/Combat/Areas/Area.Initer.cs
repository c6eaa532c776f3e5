/*
 * Collects the settings of an area through setters that each return the same object, so calls can
 * be chained. Area.Init then copies all five values, including those never set: an omitted type
 * arrives as 0 and replaces the area's own default.
 */
namespace Vexlane.Game.Combat;

public sealed partial class Area
{
    /// <summary>Describes an area that is yet to be made.</summary>
    public sealed class Initer
    {
        public AreaHandler? handler;
        public int areaType;
        public float width;
        public float height;
        public Vector2 centerBias;

        public Initer SetHanlder(AreaHandler? value)
        {
            handler = value;
            return this;
        }

        public Initer SetAreaType(int value)
        {
            areaType = value;
            return this;
        }

        public Initer SetWidth(float value)
        {
            width = value;
            return this;
        }

        public Initer SetHeight(float value)
        {
            height = value;
            return this;
        }

        public Initer SetCenterBias(Vector2 value)
        {
            centerBias = value;
            return this;
        }
    }
}
