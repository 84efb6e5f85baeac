/*
 * Starts as a blue button without a caption; Init fills it and adds its click action.
 */
namespace Bingo.UI;

/// <summary>One of a dialog's buttons.</summary>
public sealed class DialogButtonBehaviour() : GlossButton(phrase: null, Tone.Blue)
{
    public void Init(string? txt, Action? action, Tone tone)
    {
        Label.Value = txt;
        OnClick += action;
        Tone = tone;
    }
}
