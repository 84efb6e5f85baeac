namespace Bingo.UI;

/// <summary>The music tracks, named like their files in content/sounds/music.</summary>
public enum MusicLib
{
    Main,
    PrizePage,
}
