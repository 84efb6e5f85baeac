namespace Tavorin.Engine;

public enum PromptStatus
{
    Open,
    Confirmed,
    Cancelled,

    /// <summary>Gone without an answer, as when its scene ends.</summary>
    Lost,
}

/// <summary>
/// Asks for one line over everything else, where a phone would raise its keyboard. Enter confirms; Escape
/// or a click beside the panel cancels. Add it to the scene to open it.
/// </summary>
public class Prompt : Node
{
    private static readonly Color Veil = new(0, 0, 0, 0.55f);

    private readonly TextField input;

    /// <param name="panel">What is shown over the veil; it holds <paramref name="input"/>.</param>
    public Prompt(TextField input, Node panel)
    {
        this.input = input;
        (Anchor, DrawOrder) = (Anchor.Fill, new(Layer.OverUI, int.MaxValue));
        Add(new Box(Veil).Stretched()).Pointer.Clicked = _ => Cancel();
        Add(panel).HitTest = true;
        input.Submitted += _ => Confirm();
        input.Cancelled += Cancel;
    }

    public PromptStatus Status { get; private set; }
    public bool IsOpen => Status == PromptStatus.Open;

    public string Value
    {
        get => input.Value;
        set => input.Value = value;
    }

    public void Confirm() => Close(PromptStatus.Confirmed);

    public void Cancel() => Close(PromptStatus.Cancelled);

    protected override void OnEnabled() => input.Focus();

    // A press beside the field, on the panel, must not hand the keys back to the game.
    protected override void OnUpdate() => input.Focus();

    protected override void OnDestroyed() => Close(PromptStatus.Lost);

    private void Close(PromptStatus answer)
    {
        if (!IsOpen)
            return;
        (Status, Active) = (answer, false);
        Destroy();
    }
}
