namespace Tarnhold.Foundation.Components;

/// <summary>Marks the screen that explains a request for tracking consent. It has no behaviour.</summary>
public sealed class ATT_ContextScreen : Component;
