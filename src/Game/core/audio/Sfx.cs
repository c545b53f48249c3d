namespace Rivuzav.Core;

/// <summary>The short way to play an effect once.</summary>
public static class Sfx
{
    public static void Play(string effect) => AudioMgr.Instance.PlayEffect(effect);
}
