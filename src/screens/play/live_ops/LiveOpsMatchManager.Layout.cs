namespace Bingo.Play;

public sealed partial class LiveOpsMatchManager
{
    /// <summary>Where an event's story is told, over the page, before the first visit.</summary>
    private readonly Node storyContainer = new Node("EventStory").Stretched().Hidden();

    protected override Node Build() => base.Build().With(storyContainer);
}
