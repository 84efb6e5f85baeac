namespace Bingo.Shared;

/// <summary>Quillo at home. He greets the player, passes the time, and is glad to be poked.</summary>
public sealed class HomeMascot : Button
{
    private const string Greeting = "A1";
    private const float PastimeSeconds = 9;

    private static readonly string[] Pastimes = ["Idle1", "Idle2"];
    private static readonly string[] Delights = ["Happy", "Glasses", "Happy2"];

    private readonly CharacterManager quillo;
    private int pastime;
    private int pokes;

    public HomeMascot()
    {
        Size = new(360, 720);
        quillo = Add(new CharacterManager().Scaled(0.6f));
    }

    /// <summary>
    /// Hides every Quillo at home under the root, for a screen that brings its own Quillo over him, and gives
    /// back what brings them back.
    /// </summary>
    public static Action StepAside(Node root)
    {
        var shown = root.Descendants<HomeMascot>().Where(mascot => mascot.Active).ToList();
        foreach (var mascot in shown)
            mascot.Active = false;
        return () =>
        {
            foreach (var mascot in shown.Where(mascot => !mascot.IsDestroyed))
                mascot.Active = true;
        };
    }

    protected override void OnEnabled()
    {
        quillo.SetSavedHatSkin();
        Perform(Greeting);
    }

    protected override void OnClicked()
    {
        AudioManager.Instance.PlaySfx(SfxLib.Pop);
        Perform(Delights[pokes++ % Delights.Length]);
    }

    private void Perform(string clip)
    {
        StopRoutines();
        quillo.skeletonAnimation.Play(clip, loop: false);
        quillo.skeletonAnimation.Queue(Pastimes[pastime], loop: true);
        StartRoutine(PassTheTime());
    }

    private IEnumerator<Wait> PassTheTime()
    {
        while (true)
        {
            yield return Wait.Seconds(PastimeSeconds);
            pastime = (pastime + 1) % Pastimes.Length;
            quillo.skeletonAnimation.Play(Pastimes[pastime], loop: true);
        }
    }
}
