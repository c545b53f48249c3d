/*
 * Plays one music track at a time on a fixed channel, and effects on a pool of channels that grows
 * as needed, all on one node. Sounds are found by name through AssetBundleMgr, and a failed lookup
 * is logged and plays nothing. Both switches start off, so nothing plays until SetupAudio or the
 * setters turn them on.
 */
namespace Rivuzav.Core;

/// <summary>Plays music and effects by name, as far as the player's two switches allow.</summary>
public sealed class AudioMgr : SingletonBase<AudioMgr>
{
    public const string MusicBundle = "audios/bgm";
    public const string EffectBundle = "audios/effect";

    private readonly Node audioObj;
    private readonly SoundChannel musicSource;
    private readonly List<SoundChannel> effectSources = [];

    public AudioMgr()
    {
        audioObj = Stage.Keep(new Node("AudioManager"));
        musicSource = audioObj.Add<SoundChannel>();
    }

    public bool IsEffectOn { get; set; }

    public bool IsMusicOn { get; set; }

    internal SoundChannel MusicSource => musicSource;

    internal IReadOnlyList<SoundChannel> EffectSources => effectSources;

    /// <summary>The effect of that name, for a layout that holds its own clip.</summary>
    public static SoundClip? Effect(string name) => Load(EffectBundle, name);

    /// <summary>
    /// Stores the switches only; channels already playing are not touched.
    /// </summary>
    public void SetupAudio(bool musicOn, bool effectOn)
    {
        IsMusicOn = musicOn;
        IsEffectOn = effectOn;
    }

    /// <summary>
    /// Muting leaves the track on its channel, so it can be heard again. A track requested while
    /// music was off was dropped, and must be requested anew.
    /// </summary>
    public void SetMusicOn(bool isOn)
    {
        IsMusicOn = isOn;
        musicSource.Muted = !isOn;
    }

    /// <summary>
    /// Stops the effects whichever way the switch goes; looping ones do not resume.
    /// </summary>
    public void SetEffectOn(bool isOn)
    {
        IsEffectOn = isOn;
        effectSources.ForEach(source => source.Stop());
    }

    public void PlayEffect(string name, bool loop = false)
    {
        // Checked before the lookup too, so that a silent game does not open the bundle.
        if (IsEffectOn)
        {
            PlayEffect(Effect(name), loop);
        }
    }

    public void PlayEffect(SoundClip? clip, bool loop = false)
    {
        if (IsEffectOn && clip != null)
        {
            FreeEffectSource().Play(clip, loop);
        }
    }

    public void PlayMusic(string name, bool loop)
    {
        if (IsMusicOn && Load(MusicBundle, name) is { } clip)
        {
            musicSource.Play(clip, loop);
        }
    }

    public void StopMusic() => musicSource.Stop();

    /// <summary>A missing sound is reported, but must not break off the step of the game that asked for it.</summary>
    private static SoundClip? Load(string bundle, string name)
    {
        try
        {
            return AssetBundleMgr.Instance.Need(bundle).Sound(name);
        }
        catch (ContentException exception)
        {
            Log.Error(exception.Message);
            return null;
        }
    }

    /// <summary>
    /// Reuses the first idle channel and adds one only when all are busy: three overlapping effects
    /// leave three channels for later.
    /// </summary>
    private SoundChannel FreeEffectSource()
    {
        SoundChannel? free = effectSources.Find(static source => !source.IsPlaying);
        if (free == null)
        {
            free = audioObj.Add<SoundChannel>();
            effectSources.Add(free);
        }

        return free;
    }
}
