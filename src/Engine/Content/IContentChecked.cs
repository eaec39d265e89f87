namespace Tarnhold.Engine.Content;

/// <summary>
/// A record whose values must make sense beyond what each field's reader can tell: together, or with other content.
/// </summary>
public interface IContentChecked
{
    /// <summary>
    /// Runs once the asset or component that holds the record has every field. A fault is thrown as the
    /// <see cref="ContentNode.Error"/> of <paramref name="place"/>, at once or when what the check needs has loaded.
    /// </summary>
    void Check(ContentNode place);
}
