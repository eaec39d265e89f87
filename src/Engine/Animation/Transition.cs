namespace Tarnhold.Engine.Animation;

/// <summary>A way into a state, taken when all its comparisons hold.</summary>
internal sealed record Transition(AnimatorState To, Comparison[] Condition);

/// <summary>One test of a parameter: whether its value lies on one of the accepted sides of a number.</summary>
internal readonly record struct Comparison(int Slot, float Number, bool Below, bool At, bool Above)
{
    public bool IsTrigger { get; init; }

    public bool Holds(float value) => value < Number ? Below : value > Number ? Above : At;
}

/// <summary>A condition as it is written: <c>MoveTrigger and MoveSpeed &gt; 0 or not IsCompact</c>.</summary>
internal sealed class ConditionText(ContentNode node) : IContentValue<ConditionText>
{
    static ConditionText IContentValue<ConditionText>.Read(ContentNode node) => new(node);

    /// <summary>One transition for each side of an <c>or</c>.</summary>
    public IEnumerable<Transition> Into(AnimatorState state, AnimatorGraph graph) => node.Text.Split(" or ")
        .Select(side => new Transition(state, [.. side.Split(" and ").Select(test => Read(test, graph))]));

    private Comparison Read(string test, AnimatorGraph graph)
    {
        switch (test.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            case [var name]:
                var slot = graph.SlotOf(node.WithText(name));
                return new Comparison(slot, 0, Below: true, At: false, Above: true)
                {
                    IsTrigger = graph.Parameters[slot].Kind == ParameterKind.Trigger,
                };
            case ["not", var name]:
                return new Comparison(graph.SlotOf(node.WithText(name)), 0, Below: false, At: true, Above: false);
            case [var name, ("=" or "!=" or "<" or "<=" or ">" or ">=") and var sign, var number]:
                return new Comparison(
                    graph.SlotOf(node.WithText(name)),
                    node.WithText(number).Number,
                    Below: sign is "<" or "<=" or "!=",
                    At: sign is "=" or "<=" or ">=",
                    Above: sign is ">" or ">=" or "!=");
            default:
                throw node.Error($"'{test}' is none of: Name, not Name, Name = 1 (or != < <= > >=).");
        }
    }
}
