namespace Bingo.Shared;

/// <summary>The album's page of explanation, over a dimmer; the back key closes it. <see cref="StoryHooks.NewInfo"/> makes one.</summary>
public interface IStoryInfo
{
    /// <summary>The popup itself, to add beside the album.</summary>
    Node View { get; }

    void Open();

    void Close();
}
