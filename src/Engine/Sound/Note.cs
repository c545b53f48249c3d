namespace Rivuzav.Engine;

/// <summary>
/// One note, held from <paramref name="Start"/> for so many seconds while its pitch glides to <paramref name="EndPitch"/>.
/// </summary>
/// <param name="Pitch">In semitones; 60 is middle C.</param>
/// <param name="Pan">From -1, left, to 1, right.</param>
internal readonly record struct Note(
    double Start, float Seconds, Instrument Instrument, float Pitch, float EndPitch, float Level, float Pan);
