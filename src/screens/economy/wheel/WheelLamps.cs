namespace Bingo.Economy;

/// <summary>
/// The lamps round the wheel. They wink in two sets while the wheel waits, and chase down both sides from the
/// top while it spins; one show runs at a time.
/// </summary>
public sealed class WheelLamps(Node owner, Node[] containers)
{
    private const float WinkSeconds = 1;
    private const float ChaseSeconds = 0.5f;

    /// <summary>The lamp at the top, and the two beside it on either hand, from which both chases run down.</summary>
    private static readonly int[] RightStart = [9, 10, 11];
    private static readonly int[] LeftStart = [9, 8, 7];

    private Sequence? lightSequence;

    public List<Light> lights { get; } = [];

    public bool IsRunning => lightSequence is { IsAlive: true };

    /// <summary>Makes 7 lamps in each even container and 5 in each odd one, the first time; later it only puts them out.</summary>
    /// <param name="place">Sets a new lamp where it goes in its container: the container's number and the lamp's.</param>
    public void GenerateLights(Action<Light, int, int> place)
    {
        if (containers[0].Children.Count > 0)
        {
            TurnAll(false);
            return;
        }
        lights.Clear();
        for (var container = 0; container < containers.Length; container++)
        for (var index = 0; index < (container % 2 == 0 ? 7 : 5); index++)
        {
            var lamp = containers[container].Add(new Light(34));
            place(lamp, container, index);
            lights.Add(lamp);
        }
    }

    public void LightWink()
    {
        var flag = false;
        Run(
            WinkSeconds,
            () =>
            {
                for (var i = 0; i < lights.Count; i++)
                    lights[i].Turn(i % 2 == 1 ? flag : !flag);
                flag = !flag;
            }
        );
    }

    public void DanceLight()
    {
        int[] right = [.. RightStart, .. Reversed(0)];
        int[] left = [.. LeftStart, .. Reversed(containers.Length - 1)];
        var counter = 0;
        Run(
            ChaseSeconds,
            () =>
            {
                TurnAll(false);
                lights[right[counter % right.Length]].Turn(true);
                lights[left[counter % left.Length]].Turn(true);
                counter++;
            }
        );
    }

    public void StopLight()
    {
        lightSequence?.Kill();
        TurnAll(false);
    }

    /// <summary>The places in the list of a container's lamps, last first.</summary>
    private IEnumerable<int> Reversed(int container)
    {
        var first = 0;
        for (var i = 0; i < container; i++)
            first += containers[i].Children.Count;
        return Enumerable.Range(first, containers[container].Children.Count).Reverse();
    }

    private void Run(float pause, Action show)
    {
        lightSequence?.Kill();
        show();
        lightSequence = Utils.InitSequence(null, owner).AppendInterval(pause).AppendCallback(show).Loops();
    }

    private void TurnAll(bool on) => lights.ForEach(lamp => lamp.Turn(on));
}
