namespace Bingo.Shared;

/// <summary>How far this build's album reaches: a later season is offered only through an update.</summary>
public static class AlbumSeasons
{
    /// <summary>The last season that this build has pictures and stories for.</summary>
    public const int LastInBuild = 1;
}
