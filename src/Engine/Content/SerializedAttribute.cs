namespace Tarnhold.Engine.Content;

/// <summary>
/// Makes a field or an auto-property part of what content fills, a template's copy takes over and a record saves.
/// Public mutable fields are part of it without being marked. A reference that is not nullable must be given.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SerializedAttribute : Attribute;

/// <summary>Keeps a public field out of content, copies and records.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotSerializedAttribute : Attribute;

/// <summary>Marks a component whose object needs a <see cref="RectTransform"/>; content then gives it one.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class OnCanvasAttribute : Attribute;

/// <summary>An immutable value with a notation of its own in content. Copies of a template share it.</summary>
public interface IContentValue<out TSelf> where TSelf : IContentValue<TSelf>
{
    static abstract TSelf Read(ContentNode node);
}
