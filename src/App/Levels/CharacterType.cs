namespace Tarnhold.App.Levels;

/// <summary>The playable characters. Saves hold these numbers, which look like flags but are never combined.</summary>
public enum CharacterType
{
    Warrior = 1,
    Magician = 2,
    Samurai = 4,
}
