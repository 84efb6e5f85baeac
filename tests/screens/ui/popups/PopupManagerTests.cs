/*
 * Checks PopupManager as a stack of screens. The first test replays short move lists on a manager
 * of its own and compares the calls that the screens recorded. The second uses the shared manager,
 * because the Escape key goes to that one.
 */
namespace Tavorin.Screens.Tests;

public class PopupManagerTests
{
    /// <summary>"+a" pushes screen a and "-a" pops it; a screen with a capital name suspends the one below.</summary>
    [Theory]
    [InlineData("+a +a", "a.Push", 1)]
    [InlineData("+a +b +a -a", "a.Push b.Push a.Push a.Pop", 2)]
    [InlineData("+a -b", "a.Push b.Pop", 1)]
    [InlineData("+a +B -B", "a.Push B.Push a.Suspend B.Pop a.Focus", 1)]
    [InlineData("+a +b +C -b", "a.Push b.Push C.Push b.Suspend b.Pop a.Suspend", 2)]
    [InlineData("+A -A", "A.Push A.Pop", 0)]
    public void Screens_hear_what_the_stack_does(string moves, string heard, int left)
    {
        // One list for all the screens, so it also records the order of calls between them.
        List<string> calls = [];
        var manager = new PopupManager();
        // One object per letter, so a repeated letter pushes the very same screen. Pushing it
        // while on top does nothing, but "+a +b +a" stacks it a second time.
        var screens = "abABC".ToDictionary(name => name, name => new Screen(name, calls));
        foreach (var move in moves.Split(' '))
        {
            if (move[0] == '+')
                manager.Push(screens[move[1]]);
            else
                manager.Pop(screens[move[1]]);
        }
        // Take "+a +b +C -b": C suspends b, then b is popped from the middle. That leaves a
        // directly under C, so a is suspended in turn and two screens remain. Popping a screen
        // that is not stacked still calls its Pop.
        Assert.Equal((heard, left), (string.Join(' ', calls), manager.StackCount));
    }

    [Fact]
    public Task A_locked_screen_ignores_the_back_key() =>
        Launcher.Alone(async player =>
        {
            var scene = await player.SetUpUi();
            PopupManager.Instance.Push(new PopUpItem(scene.Add(new Node())) { EscapeLock = true });
            await player.Press(Key.Escape);
            Assert.IsType<PopUpItem>(PopupManager.Instance.getLastItem());
        });

    private sealed class Screen(char name, List<string> calls) : IStackable
    {
        public bool SuspendPrevious => char.IsUpper(name);

        public void Push() => calls.Add($"{name}.Push");

        public void Pop() => calls.Add($"{name}.Pop");

        public void Suspend() => calls.Add($"{name}.Suspend");

        public void Focus() => calls.Add($"{name}.Focus");
    }
}
