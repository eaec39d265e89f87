/*
 * Turns the text of a declared parameter, such as "bool true", into a kind and a first value held
 * as a float.
 */
namespace Tarnhold.Engine.Animation;

internal enum ParameterKind
{
    Trigger,
    Bool,
    Int,
    Float,
}

/// <summary>A parameter as it is declared: its kind, and optionally its first value (<c>float 1</c>).</summary>
internal readonly record struct AnimatorParameter(ParameterKind Kind, float Default) : IContentValue<AnimatorParameter>
{
    static AnimatorParameter IContentValue<AnimatorParameter>.Read(ContentNode node)
    {
        var words = node.Text.Split(' ', 2);
        // The word's index is cast to the kind, so this list must keep the order of ParameterKind:
        // "int" gives 2, which is Int.
        var kind = (ParameterKind)node.WithText(words[0]).IndexIn(["trigger", "bool", "int", "float"], "kind");
        return new AnimatorParameter(kind, words switch
        {
            [_, var on] when kind == ParameterKind.Bool => node.WithText(on).As<bool>() ? 1 : 0,
            [_, var number] => node.WithText(number).Number,
            _ => 0,
        });
    }
}
