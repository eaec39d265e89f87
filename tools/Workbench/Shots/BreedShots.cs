using Tarnhold.Workbench.Models;

namespace Tarnhold.Workbench.Shots;

/// <summary>Every zombie a preset can name, with its name, from the front and as the party sees it coming.</summary>
public sealed class BreedShots : IShotSet
{
    public static void Lineup(Studio studio) =>
        new ContactSheet(Turns: [195], Pitch: 12, Cell: 240, Columns: 6).Write(studio, "Zombies/Art/Figures/", []);
}
