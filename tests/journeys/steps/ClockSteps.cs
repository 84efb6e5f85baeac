namespace Tavorin.Journeys.Tests;

/// <summary>Time that the player lets pass while away from the game: the server's clock and the game's move on together.</summary>
public static class ClockSteps
{
    extension(Player player)
    {
        /// <summary>Moves the shared clock forward at once, between two frames, and lets the game draw after it.</summary>
        public async Task Leap(TimeSpan span)
        {
            player.Rig.Leap(span);
            await player.Frames(2);
        }

        /// <summary>Leaps to a moment of the server's clock; one that has passed leaps nowhere.</summary>
        public Task LeapTo(World world, DateTime moment) =>
            player.Leap(
                TimeSpan.FromTicks(Math.Max(0, (moment - world.Clock.GetUtcNow().UtcDateTime).Ticks))
            );
    }
}
