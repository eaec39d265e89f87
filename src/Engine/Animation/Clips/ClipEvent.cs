using System.Reflection;
using Tarnhold.Engine.Content.Reading;

namespace Tarnhold.Engine.Animation.Clips;

/// <summary>A clip's events as they are written: a map from a time to one call or a list of them.</summary>
internal sealed class ClipEvents(ClipEvent[] all) : IContentValue<ClipEvents>
{
    public ClipEvent[] All { get; } = all;

    static ClipEvents IContentValue<ClipEvents>.Read(ContentNode node) => new(
    [
        .. from entry in node.Entries
           from call in entry.Value.IsList ? entry.Value.Items : [entry.Value]
           let time = TrackText.ReadTime(entry.Key)
           orderby time
           select new ClipEvent(time, call),
    ]);
}

/// <summary>A call, <c>Name</c> or <c>Name(argument)</c>, that a clip makes at a share of its length.</summary>
internal sealed class ClipEvent
{
    private readonly ContentNode? _argument;
    private readonly Dictionary<Type, Callback?> _calls = [];

    public ClipEvent(float time, ContentNode call)
    {
        var parts = call.Text.TrimEnd(')').Split('(', 2);
        Time = time;
        Name = parts[0];
        _argument = parts is [_, { Length: > 0 } argument] ? call.WithText(argument) : null;
    }

    public float Time { get; }

    public string Name { get; }

    /// <returns>Whether the component has such a public method.</returns>
    public bool TryCall(Component receiver)
    {
        if (!_calls.TryGetValue(receiver.GetType(), out var call))
            _calls[receiver.GetType()] = call = Bind(receiver.GetType());
        call?.Operation.Invoke(receiver, call.Arguments.AsSpan());
        return call is not null;
    }

    private Callback? Bind(Type receiver)
    {
        var method = receiver.GetMethods(BindingFlags.Public | BindingFlags.Instance)
            .FirstOrDefault(known => known.Name == Name && known.GetParameters().Length == (_argument is null ? 0 : 1));
        if (method is null)
            return null;

        var reader = new ValueReader(scope: null);
        object?[] arguments = [.. method.GetParameters().Select(each => reader.Read(_argument!, each.ParameterType))];
        return new Callback(Target: null, MethodInvoker.Create(method), arguments, TakesPayload: false);
    }
}
