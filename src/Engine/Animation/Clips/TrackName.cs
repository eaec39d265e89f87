/*
 * Parses the written name of a track into the channel it moves. Read splits the text at its dots:
 * three parts name a component's property, looked up by reflection, while one or two parts name an
 * aspect of the object, looked up in a table. TrackText then reads the track's values by the
 * channel and axes found here.
 */
using System.Reflection;
using Tarnhold.Engine.Content.Reading;

namespace Tarnhold.Engine.Animation.Clips;

/// <summary>What a track moves: <c>Head</c>, <c>Hips.position</c>, <c>Glow.CanvasGroup.alpha</c>.</summary>
/// <param name="Channel">The thing moved.</param>
/// <param name="Axes">What a value written as one number is multiplied by.</param>
/// <param name="IsOptional">Whether a figure may lack the object.</param>
internal sealed record TrackName(Channel Channel, Vector4 Axes, bool IsOptional) : IContentValue<TrackName>
{
    /// <summary>
    /// Axes serve only values written as one number: 30 under "yaw" becomes (0, 30, 0, 0), while a
    /// list of numbers is taken as it stands.
    /// </summary>
    private static readonly Dictionary<string, (ChannelKind Kind, Vector4 Axes)> Aspects = new()
    {
        ["rotation"] = (ChannelKind.Rotation, Vector4.UnitX),
        ["yaw"] = (ChannelKind.Rotation, Vector4.UnitY),
        ["roll"] = (ChannelKind.Rotation, Vector4.UnitZ),
        ["position"] = (ChannelKind.Position, Vector4.UnitY),
        ["scale"] = (ChannelKind.Scale, Vector4.One),
        ["active"] = (ChannelKind.Active, Vector4.One),
    };

    /// <summary>
    /// Binding.ForProperty treats whatever is not one of the first four as a Vector3, so a type
    /// added here needs a case there.
    /// </summary>
    private static readonly Type[] PropertyTypes =
        [typeof(float), typeof(bool), typeof(Color), typeof(Vector2), typeof(Vector3)];

    static TrackName IContentValue<TrackName>.Read(ContentNode node)
    {
        var parts = node.Text.Split('.');
        var (path, isOptional) = (parts[0].TrimEnd('?'), parts[0].EndsWith('?'));
        if (parts is [_, var className, var propertyName])
        {
            var owner = ClassNames.Find(node.WithText(className), typeof(Component));
            var property = FindProperty(owner, node.WithText(propertyName));
            return new TrackName(new Channel(path, ChannelKind.Property, owner, property), Vector4.One, isOptional);
        }

        // A bare name means rotation, so "Head" and "Head.yaw" share one channel and count as
        // equal.
        var aspect = parts.Length == 1 ? "rotation" : string.Join('.', parts[1..]);
        return Aspects.TryGetValue(aspect, out var known)
            ? new TrackName(new Channel(path, known.Kind), known.Axes, isOptional)
            : throw node.WithText(aspect).Unknown("kind of track", Aspects.Keys);
    }

    /// <summary>By channel alone: a clip that extends another replaces a track however each spells its name.</summary>
    public bool Equals(TrackName? other) => Channel == other?.Channel;

    /// <summary>
    /// Must rest on the channel alone, as Equals does, or equal names would miss each other in a
    /// dictionary.
    /// </summary>
    public override int GetHashCode() => Channel.GetHashCode();

    private static PropertyInfo FindProperty(Type owner, ContentNode name)
    {
        var usable = owner.GetProperties()
            .Where(property => property.GetSetMethod() is not null && PropertyTypes.Contains(property.PropertyType))
            .ToList();
        // Case is ignored, so "alpha" finds a property named Alpha.
        return usable.Find(property => property.Name.Equals(name.Text, StringComparison.OrdinalIgnoreCase))
            ?? throw name.Unknown($"property of {owner.Name}", usable.Select(property => property.Name));
    }
}
