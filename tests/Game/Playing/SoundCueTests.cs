/*
 * Plays one session through merging, equipping, healing, fighting and stunning, and checks that
 * each is heard. Heard looks at the playing sources at the end of every frame and adds their clips
 * to a set that is never emptied, so a cue counts even if it has ended by the time it is asked
 * for.
 */
using Tarnhold.Engine.Audio;
using Tarnhold.Game.Battle.Units;
using Tarnhold.Game.Flow.Party;
using Tarnhold.Presentation.Sound;

namespace Tarnhold.Tests.Game.Playing;

public sealed class SoundCueTests
{
    // Content wires these to what the player does, and the service passes over a silent cue without a word.
    [Fact]
    public void What_the_player_does_on_the_grid_and_on_the_road_is_heard()
    {
        using var game = TestGame.BootToRest();
        var heard = new Heard();
        Frame.Join(FramePhase.End, heard.Listen);
        var zone = game.Control("Battle/Zone");

        game.Drag(game.ItemAt(0, 0), game.Tile(1, 0));
        heard.Expect("PickUp", "PutDown", "Merge");

        game.Drag(game.ItemAt(1, 0), zone);
        heard.Expect("Equip");

        var hero = SinglePlayer.Instance.Damageable;
        // Half the health is taken away so that the food has something to heal.
        hero.HP = hero.MaxHp / 2;
        game.Drag(game.ItemAt(4, 0), zone);
        heard.Expect("Heal");

        game.Click(game.Control("Bottom/Fight"));
        heard.Expect("FightStart");
        game.Host.StepUntil(() => heard.Has("ZombieGroan"), timeoutSeconds: 60);

        SceneManager.Find<Zombie>()!.SceneObject.RequireComponent<ZombieStunEffect>().ApplyEffect();
        // The stun is applied by hand, so a frame must end before the listener can notice its
        // clip.
        game.Host.Step();
        heard.Expect("Stun");

        game.Host.StepUntil(() => heard.Has("SwordHit"), timeoutSeconds: 60);
    }

    /// <summary>Every clip that has sounded since it began to listen.</summary>
    private sealed class Heard
    {
        private readonly HashSet<AudioClip> _clips = [];

        public void Listen() => _clips.UnionWith(
            SceneManager.FindAll<AudioSource>().Where(source => source.IsPlaying).Select(source => source.Clip!));

        /// <summary>
        /// Any one clip of the cue's container is enough. A key without a container counts as not
        /// heard.
        /// </summary>
        public bool Has(string key) => (SoundPlayer.GetContainer(key)?.Clips ?? []).Any(clip => clip is not null && _clips.Contains(clip));

        public void Expect(params string[] keys) =>
            Assert.All(keys, key => Assert.True(Has(key), $"Nothing played {key}."));
    }
}
