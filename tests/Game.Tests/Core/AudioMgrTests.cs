/*
 * Checks the audio manager by its channels, by the sound it renders and by the length of its
 * clips. The manager, the mixer output and the game's statics are shared, so each test resets them
 * before it starts and again when it ends. Only the music test sets an output, since it has to
 * listen to the samples.
 */
namespace Rivuzav.Game.Tests;

public sealed class AudioMgrTests : IDisposable
{
    private readonly AudioMgr audio;

    public AudioMgrTests()
    {
        GameStatics.Reset();
        App.Start(Path.Combine(Path.GetTempPath(), "rivuzav-unused"), new ManualTime(default), seed: 1, headless: true);
        audio = AudioMgr.Instance;
    }

    public void Dispose()
    {
        Mixer.Output = null;
        GameStatics.Reset();
    }

    [Fact]
    public void Effects_overlap_on_as_many_channels_as_they_need_and_reuse_them()
    {
        audio.PlayEffect("click");
        // Effects are off until SetupAudio switches them on, and a call made before that leaves no
        // channel behind.
        Assert.Empty(audio.EffectSources);

        audio.SetupAudio(musicOn: false, effectOn: true);
        audio.PlayEffect("boil", loop: true);
        audio.PlayEffect("click");
        audio.PlayEffect("yanhua");
        // After 0.3 seconds the click is over while the looped sound goes on, so the new effect
        // takes the second channel instead of a fourth.
        App.Frame(0.3f);
        audio.PlayEffect("drop_coin");
        Assert.Equal(["boil", "drop_coin", "yanhua"], audio.EffectSources.Select(source => source.Clip!.Name));

        // Switching effects off also silences the loop, which would not end by itself.
        audio.SetEffectOn(false);
        Assert.DoesNotContain(audio.EffectSources, source => source.IsPlaying);
    }

    [Fact]
    public void The_music_switch_mutes_but_neither_starts_nor_stops()
    {
        Mixer.Output = new Mixer();
        audio.PlayMusic("room0", loop: true);
        // Music asked for while the switch is off is not made up for later, so it takes another
        // PlayMusic to be heard. After that the switch only mutes and unmutes.
        audio.SetMusicOn(true);
        Assert.False(IsHeard());

        audio.PlayMusic("room0", loop: true);
        Assert.True(IsHeard());
        audio.SetMusicOn(false);
        Assert.False(IsHeard());
        audio.SetMusicOn(true);
        Assert.True(IsHeard());
        audio.StopMusic();
        Assert.False(IsHeard());
    }

    [Fact]
    public void Every_sound_that_the_game_names_has_a_score_and_the_effects_are_short()
    {
        const string Effects =
            "click click1 tutor_trigger key_collect base_reward chapter_box item_levelup yanhua view_streak show "
            + "popup Count_Down dish_effect objective level_pass drop_coin food_trigger love_effect npc_appear meat_making "
            + "meat_complete cook_failed water_making machine_complete trash_trigger trash_open combo_three combo_four combo_all";
        Assert.All(Effects.Split(' '), name => Assert.InRange(AudioMgr.Effect(name)!.Seconds, 0.05, 2));

        Bundle music = AssetBundleMgr.Instance.Need(AudioMgr.MusicBundle);
        Assert.All(["game_win", "game_lose"], name => Assert.InRange(music.Sound(name).Seconds, 2, 8));
        // For room0 to room7 and the main tune it is the looped part that is measured, not the
        // whole sound.
        Assert.All(
            Enumerable.Range(0, 8).Select(room => $"room{room}").Append("bgm_main"),
            name => Assert.InRange(music.Sound(name).LoopSeconds, 45, 120));
    }

    /// <summary>Whether the second half second from now is audible, by when the room's echo has gone.</summary>
    private static bool IsHeard()
    {
        // SampleRate floats make half a second because two channels share the array. Each call of
        // IsHeard therefore moves the music on by a whole second.
        float[] halfSecond = new float[Mixer.SampleRate];
        Mixer.Output!.Render(halfSecond);
        Mixer.Output.Render(halfSecond);
        return halfSecond.Max() > 0.02f;
    }
}
