namespace Tarnhold.Engine.Particles;

/// <summary>What a value is drawn from for each particle. In content: a number, or <c>[least, most]</c>.</summary>
public readonly record struct Interval(float Min, float Max) : IContentValue<Interval>
{
    static Interval IContentValue<Interval>.Read(ContentNode node)
    {
        var ends = node.As<Vector2>();
        return new Interval(ends.X, ends.Y);
    }

    internal float Draw(Chance chance) => Min == Max ? Min : chance.Range(Min, Max);
}
