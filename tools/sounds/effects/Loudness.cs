namespace Tavorin.Sounds;

/// <summary>Levels in decibels: the more often an effect is heard, the quieter it is.</summary>
internal enum Loudness
{
    Tick = -28,
    Touch = -21,
    Event = -18,
    Fanfare = -14,
}
