/*
 * Plays the first level through a headless host whose audio output records clips, then checks
 * which were asked for and in what order. The constructor waits for the hero and runs on for 1.5
 * seconds, so the recording already holds whatever the launch played. Tests clear it before the
 * part they judge and drive the game by keys and clicks. FightUntilCarrying comes before WalkHome,
 * which needs a load to deliver.
 */
using Kavrel.UI;
using KavrelTemplates.Ostrelin.PlayerController;
using Varnhold.Content.Sounds;
using Varnhold.Interactable;
using Scenes = Varnhold.Engine.Scenes;

namespace Varnhold.Content.Tests.Sounds;

/// <summary>The sounds as a player hears them in the authored game, and the settings' switch that silences them.</summary>
public sealed class SoundScenarioTests : IDisposable
{
    private readonly RecordingAudio _audio = new();
    private readonly HeadlessHost _host;

    public SoundScenarioTests()
    {
        _host = new HeadlessHost(GameContent.Create(), adjustPorts: ports => ports with { Audio = _audio });
        _host.RunUntil(() => Scenes.World.ActiveScene.Name == "Level 1" && Scenes.World.Find<Player>() is not null, timeoutSeconds: 15f);
        _host.Run(1.5f);
    }

    public void Dispose() => _host.Dispose();

    private static Player Hero => Scenes.World.Find<Player>()!;

    private static SettingsUI Settings => Scenes.World.Find<MenuUI>()!.settingsUI;

    [Fact]
    public void A_fight_and_a_delivery_sound_in_the_order_they_happen()
    {
        _audio.Heard.Clear();
        FightUntilCarrying();
        WalkHome();

        var heard = _audio.Heard;
        Assert.Contains(Sfx.Laser, heard);
        // IndexOf finds the first time a clip was heard, or -1. The laser is known to be there, so
        // the rising chain also proves that each later clip was heard.
        Assert.True(heard.IndexOf(Sfx.Laser) < heard.IndexOf(Sfx.Kill), string.Join(", ", heard.Select(clip => clip.Name)));
        Assert.True(heard.IndexOf(Sfx.Kill) < heard.IndexOf(Sfx.PickUp));
        Assert.True(heard.IndexOf(Sfx.PickUp) < heard.IndexOf(Sfx.Delivery));
        Assert.True(heard.IndexOf(Sfx.Delivery) < heard.IndexOf(Sfx.Coin));
        Assert.Equal(10, heard.Count(clip => clip == Sfx.Coin));
        Assert.Empty(_host.TakeErrors());
    }

    [Fact]
    public void Buttons_click_and_a_level_up_chimes_but_not_the_launch()
    {
        // Checked before the list is cleared, so it covers everything since the launch.
        Assert.DoesNotContain(Sfx.LevelUp, _audio.Heard);
        _audio.Heard.Clear();
        _host.Click(Settings.settingsButton);
        Assert.Equal([Sfx.Click], _audio.Heard);

        Scenes.World.PersistentScene.Container.Resolve<GameProgressController>().AddPlayerExperience(1000);
        _host.Step();
        Assert.Contains(Sfx.LevelUp, _audio.Heard);
    }

    [Fact]
    public void The_sound_switch_silences_every_sound_until_it_is_switched_back()
    {
        _host.Click(Settings.settingsButton);
        _host.Run(0.5f);
        _host.Click(Settings.soundButton);
        Assert.Equal(0f, _audio.Volume);
        _audio.Heard.Clear();

        FightUntilCarrying();
        WalkHome();
        // Closes the settings, and this click must be silent too.
        _host.Click(Settings.settingsButton);
        Assert.Empty(_audio.Heard);

        _host.Click(Settings.settingsButton);
        _host.Run(0.5f);
        _host.Click(Settings.soundButton);
        _host.Click(Settings.settingsButton);
        Assert.Equal(1f, _audio.Volume);
        // Three clicks since the list was last empty, but one sound: the first comes while the
        // switch is still off.
        Assert.Equal([Sfx.Click], _audio.Heard);
    }

    private void FightUntilCarrying()
    {
        _host.Input.PostKeys(Keys.Up);
        _host.RunUntil(() => Hero.Transform.Position.Z > 14f, timeoutSeconds: 10f);
        _host.Input.PostKeys(Keys.None);
        // With the keys released the hero stands still, and the fight goes on until something is
        // in the backpack.
        _host.RunUntil(() => BackPackController.Instance.CurrentResroucesCount > 0, timeoutSeconds: 20f);
        _host.Run(1.5f);
    }

    private void WalkHome()
    {
        _host.Input.PostKeys(Keys.Down);
        _host.RunUntil(() => Hero.Transform.Position.Z < 1f, timeoutSeconds: 20f);
        _host.Input.PostKeys(Keys.None);
        // Leaves time for the delivery and its coins to be heard.
        _host.Run(3f);
    }

    private sealed class RecordingAudio : IAudioOutput
    {
        public List<SoundClip> Heard { get; } = [];

        public float Volume { get; set; } = 1f;

        /// <summary>
        /// Records whatever the volume is, so an empty list means that the game did not ask for a
        /// sound at all.
        /// </summary>
        public void Play(SoundClip clip, float pitch) => Heard.Add(clip);
    }
}
