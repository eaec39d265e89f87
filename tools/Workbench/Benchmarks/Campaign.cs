using Tarnhold.App.Levels;
using Tarnhold.Game.Flow.Party;
using Tarnhold.Game.Merge.Items;
using Tarnhold.Game.Merge.Views;
using Tarnhold.Harness;
using Tarnhold.Workbench.Play;

namespace Tarnhold.Workbench.Benchmarks;

/// <summary>
/// The shipped game played level after level for the benchmarks, and the plain tidying between two fights that the
/// largest fight is set up with.
/// </summary>
internal static class Campaign
{
    private static readonly ItemType[] Wearables =
    [
        ItemType.WarriorMelee, ItemType.WarriorRanged, ItemType.WarriorArmor,
        ItemType.MageMelee, ItemType.MageRanged, ItemType.MageArmor,
    ];

    /// <summary>
    /// Plays on, as the campaign's thrifty bot does, until that many levels are behind the player: the figures then
    /// weigh the game that <c>play</c> judges, and no second, plainer player has to keep up with the balance.
    /// </summary>
    public static void PlayUntil(TestGame game, int completedLevels)
    {
        var player = new Player(game, Strategy.Thrifty);
        while (game.CompletedLevels < completedLevels)
        {
            if (!player.PlayLevel().Won)
                throw new InvalidOperationException($"The party is stuck after {game.CompletedLevels} levels.");
        }
    }

    /// <summary>From the popup at a level's end to the rest before the next fight, or before the same one again.</summary>
    public static void Leave(TestGame game, string end)
    {
        if (end is "Lose")
        {
            game.ClickInPopup("Body/Again");
            game.SitThroughAnAdvert();
            game.WaitForTheSplash();
            return;
        }

        game.ClickInPopup("Body/Next");
        game.SitThroughAnAdvert();
        game.Host.StepSeconds(1);
        game.DeclineOffers();
    }

    /// <summary>What a player does on the grid between two fights.</summary>
    public static void Tidy(TestGame game)
    {
        Dismiss(game);
        foreach (var box in Ready(game).Where(item => item.Type == ItemType.LootBox).ToList())
        {
            game.Click(box);
            game.Host.StepSeconds(1.5f);
        }

        // A pair at the last level stays as it is, so each pair is tried once.
        HashSet<ItemFacade> tried = [];
        while (Ready(game)
                   .Where(item => Wearables.Contains(item.Type) && !tried.Contains(item))
                   .GroupBy(item => (item.Type, item.Level))
                   .FirstOrDefault(same => same.Count() > 1) is { } pair)
        {
            var (from, to, count) = (pair.First(), pair.Last(), game.Grid.Items.Count);
            if (game.Grid.CanMerge(from, to))
                game.Drag(from, to.OccupiedTile!);
            if (game.Grid.Items.Count == count)
                tried.UnionWith([from, to]);
        }

        var party = SinglePlayer.Instance;
        var zone = game.Control("Battle/Zone");
        foreach (var better in Ready(game).Where(item => Wearables.Contains(item.Type)).ToList())
        {
            if (better.Level > party.GetLevelOfItem(better.Type) && Wears(party, better.Type))
                game.Drag(better, zone);
        }
    }

    /// <summary>Closes what opened between levels, putting off the questions and taking what is free.</summary>
    private static void Dismiss(TestGame game)
    {
        while (game.TopPopup is { } popup)
        {
            game.ClickInPopup(new[] { "Body/Close", "Body/Later", "Body/Free", "Body/Claim", "Body/Decline" }
                .First(path => popup.Transform.Find(path) is { SceneObject.ActiveInHierarchy: true }));
        }
    }

    private static bool Wears(SinglePlayer party, ItemType type) => party.Characters.Any(hero => hero.IsOpened
        && hero.CharacterType == (type is ItemType.MageMelee or ItemType.MageRanged or ItemType.MageArmor
            ? CharacterType.Magician
            : CharacterType.Warrior));

    private static List<ItemFacade> Ready(TestGame game) =>
        [.. game.Grid.Items.Where(item => item.OccupiedTile is not null && !item.IsBusy)];
}
