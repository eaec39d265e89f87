namespace Tarnhold.Workbench.Shots;

/// <summary>
/// A class whose public methods each take a <see cref="Studio"/> and stage one shot. <c>CanvasShots.RoundedBoxes</c>
/// is named <c>canvas-rounded-boxes</c>.
/// </summary>
public interface IShotSet;
