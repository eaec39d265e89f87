using System.Diagnostics.CodeAnalysis;
using Tarnhold.Events.Hub;

namespace Tarnhold.Events.Integration;

internal static class EventReferences
{
    /// <summary>False for a reference that is unset, or whose asset or component has been destroyed.</summary>
    public static bool Resolves([NotNullWhen(true)] this IEvent? reference) =>
        reference is EngineObject target ? target.Exists() : reference is not null;
}
