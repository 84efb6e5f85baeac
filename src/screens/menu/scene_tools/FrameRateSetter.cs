namespace Bingo.Menu;

/// <summary>Asks for 60 frames a second, however fast the screen is.</summary>
public sealed class FrameRateSetter : Node
{
    private const int FramesPerSecond = 60;

    protected override void OnStarted() => Time.TargetFrameRate = FramesPerSecond;
}
