/*
 * Turns a text that names an operation into a call that is ready to run. Read splits the text,
 * finds the target or the static class, picks an overload and has Bind or BindWith lay out its
 * arguments. Invoke later only passes them on, so unknown names and misfit arguments come to light
 * while content is read. The operations of a class are looked up once and shared through a
 * concurrent dictionary.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Tarnhold.Engine.Content.Reading;

/// <summary>One response of a callback list, bound to its operation when content is read.</summary>
/// <param name="Target">Null for a static operation.</param>
/// <param name="Operation">The method or property setter.</param>
/// <param name="Arguments">One for each parameter, defaults included.</param>
/// <param name="TakesPayload">Whether the list's own value stands in for the first argument.</param>
internal sealed partial record Callback(
    EngineObject? Target, MethodInvoker Operation, object?[] Arguments, bool TakesPayload)
{
    private static readonly ConcurrentDictionary<(Type Owner, bool IsStatic), ILookup<string, MethodInfo>> Operations =
        new();

    /// <summary>Reads <c>target:Class.Operation(argument)</c>, of which all but the operation may be absent.</summary>
    public static Callback Read(ContentNode node, Type? payloadType, ValueReader reader)
    {
        var parts = Notation().Match(node.Text).Groups;
        // An operation alone, such as Play, matches the notation but is turned down here, since
        // nothing says whose it is.
        if (!parts[0].Success || !(parts["target"].Success || parts["class"].Success))
            throw node.Error($"'{node.Text}' is not of the form target:Class.Operation(argument).");

        // For Door:Animator.Play(open) the address is Door:Animator; for Door:Show it is Door
        // alone.
        var address = parts["class"].Success ? $"{parts["target"]}:{parts["class"]}" : parts["target"].Value;
        var target = parts["target"].Success
            ? reader.ReadReference(node.WithText(address), typeof(EngineObject))
            : null;
        // With a target, its run-time class is searched rather than the class written, so what a
        // subclass adds is found too.
        var owner = target?.GetType() ?? ClassNames.Find(node.WithText(parts["class"].Value), typeof(object));
        var overloads = Overloads(owner, isStatic: target is null, node.WithText(parts["operation"].Value));

        if (parts["argument"].Value is { Length: > 0 } text)
        {
            // Text that opens with a bracket or brace is parsed as a list or map, with the line
            // kept for errors; anything else stays one scalar.
            var argument = text[0] is '[' or '{' ? YamlReader.Parse(node.File, text, node.Line) : node.WithText(text);
            return BindWith(argument, target, overloads, reader);
        }

        // Only a text without parentheses can take the payload. Empty ones, as in SetVolume(),
        // skip this and ask for an overload that needs no argument.
        if (!parts["argument"].Success && payloadType is not null && overloads.Find(TakesPayloadType) is { } taker)
            return Bind(target, taker) with { TakesPayload = true };

        return overloads.Find(method => method.GetParameters().All(parameter => parameter.IsOptional)) is { } plain
            ? Bind(target, plain)
            : throw node.Error($"'{parts["operation"]}' needs an argument.");

        bool TakesPayloadType(MethodInfo method) =>
            TakesOne(method) && method.GetParameters()[0].ParameterType.IsAssignableFrom(payloadType);
    }

    /// <summary>A response whose target has been destroyed is passed over.</summary>
    public void Invoke(object? payload)
    {
        if (Target is { IsDestroyed: true })
            return;

        // The payload goes into a fresh array, so the stored arguments stay as they were bound.
        // Slot 0 is replaced, and the defaults behind it are kept.
        Span<object?> arguments = TakesPayload ? [payload, .. Arguments.AsSpan(1)] : Arguments;
        Operation.Invoke(Target, arguments);
    }

    /// <summary>
    /// Leaves null in the slot of each required parameter. Callers pick overloads where that can
    /// only be the first, which BindWith fills and Invoke replaces with the payload.
    /// </summary>
    private static Callback Bind(EngineObject? target, MethodInfo method) => new(
        target,
        MethodInvoker.Create(method),
        [.. method.GetParameters().Select(parameter => parameter.IsOptional ? parameter.DefaultValue : null)],
        TakesPayload: false);

    /// <summary>Binds the first overload that the argument fits.</summary>
    private static Callback BindWith(
        ContentNode argument, EngineObject? target, List<MethodInfo> overloads, ValueReader reader)
    {
        // Overloads come with the fewest parameters first, so if none fits, the error of the
        // shortest is the one reported.
        ContentException? firstMisfit = null;
        foreach (var method in overloads.Where(TakesOne))
        {
            try
            {
                var callback = Bind(target, method);
                callback.Arguments[0] = reader.Read(argument, method.GetParameters()[0].ParameterType);
                return callback;
            }
            catch (ContentException misfit)
            {
                firstMisfit ??= misfit;
            }
        }

        throw firstMisfit ?? argument.Error($"'{overloads[0].Name}' does not take one argument.");
    }

    /// <summary>
    /// Accepts (int a) and (int a, int b = 2), but neither () nor (int a, int b).
    /// </summary>
    private static bool TakesOne(MethodInfo method) =>
        method.GetParameters() is [_, .. var rest] && rest.All(parameter => parameter.IsOptional);

    private static List<MethodInfo> Overloads(Type owner, bool isStatic, ContentNode name)
    {
        var operations = Operations.GetOrAdd((owner, isStatic), static key => OperationsOf(key.Owner, key.IsStatic));
        // A lookup gives an empty group for an unknown name, so the name is checked first. That
        // also keeps the returned list from being empty, which BindWith relies on.
        return operations.Contains(name.Text)
            ? [.. operations[name.Text].OrderBy(method => method.GetParameters().Length)]
            : throw name.Unknown($"operation of {owner.Name}", operations.Select(group => group.Key));
    }

    /// <summary>Gathered once for each class: a scene's buttons call on the same few classes again and again.</summary>
    private static ILookup<string, MethodInfo> OperationsOf(Type owner, bool isStatic)
    {
        var flags = BindingFlags.Public
            | (isStatic ? BindingFlags.Static | BindingFlags.FlattenHierarchy : BindingFlags.Instance);
        // Setters are special names and drop out of the methods, then come back under the
        // property's name: content writes Volume(0.5), not set_Volume(0.5). A property without a
        // public setter yields null and is dropped.
        return owner.GetMethods(flags)
            .Where(method => !method.IsSpecialName && !method.ContainsGenericParameters)
            .Select(method => (method.Name, Method: (MethodInfo?)method))
            .Concat(owner.GetProperties(flags).Select(property => (property.Name, Method: property.GetSetMethod())))
            .Where(operation => operation.Method is not null)
            .ToLookup(operation => operation.Name, operation => operation.Method!);
    }

    /// <summary>
    /// The target may not contain an opening parenthesis, so the colon in Log.Say(a:b) stays in the
    /// argument. The class takes all up to the last dot before the operation: A.B.Play gives A.B
    /// and Play.
    /// </summary>
    [GeneratedRegex(@"^(?:(?<target>[^:(]+):)?(?:(?<class>[\w.#]+)\.)?(?<operation>\w+)(?:\((?<argument>.*)\))?$")]
    private static partial Regex Notation();
}
