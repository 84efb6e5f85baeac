using System.Globalization;
using System.Text;

namespace Tavorin.Engine;

/// <summary>One line of text being edited. The caret never stops inside a letter or an emoji.</summary>
public sealed class LineEditor
{
    public string Text { get; private set; } = "";

    /// <summary>The index in <see cref="Text"/> before which the next letter goes.</summary>
    public int Caret { get; private set; }

    /// <summary>The most characters that typing and pasting may bring the line to.</summary>
    public int MaxLength { get; set; } = int.MaxValue;

    public bool IsAllSelected { get; private set; }

    /// <summary>Every index at which the caret may stand, in order.</summary>
    public int[] CaretStops => [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];

    private int StopBefore => CaretStops.LastOrDefault(stop => stop < Caret);
    private int StopAfter => CaretStops.FirstOrDefault(stop => stop > Caret, Text.Length);

    public void Reset(string text)
    {
        Text = text;
        MoveTo(text.Length);
    }

    public void SelectAll() => IsAllSelected = Text.Length > 0;

    public void MoveTo(int index)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        IsAllSelected = false;
    }

    public void MoveBack() => MoveTo(IsAllSelected ? 0 : StopBefore);

    public void MoveForward() => MoveTo(IsAllSelected ? Text.Length : StopAfter);

    public void DeleteBack() => Replace(StopBefore, Caret, "");

    public void DeleteForward() => Replace(Caret, StopAfter, "");

    /// <summary>Inserts as much as fits. Line breaks and tabs become spaces.</summary>
    public void Insert(string typed)
    {
        var room = MaxLength - (IsAllSelected ? 0 : Text.Length);
        var accepted = new StringBuilder();
        foreach (var rune in typed.ReplaceLineEndings(" ").Replace('\t', ' ').EnumerateRunes())
        {
            if (accepted.Length + rune.Utf16SequenceLength > room)
                break;
            if (!Rune.IsControl(rune))
                accepted.Append(rune.ToString());
        }

        if (accepted.Length > 0)
            Replace(Caret, Caret, accepted.ToString());
    }

    private void Replace(int start, int end, string replacement)
    {
        if (IsAllSelected)
            (start, end) = (0, Text.Length);
        Text = Text[..start] + replacement + Text[end..];
        MoveTo(start + replacement.Length);
    }
}
