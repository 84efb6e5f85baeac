namespace Bingo.UI;

/// <summary>Chainable settings of a label.</summary>
public static class LabelStyles
{
    private const float SmallestName = 8;

    extension(Label label)
    {
        /// <summary>Shows text that is not a phrase key: a name, a number, a phrase already filled in.</summary>
        public Label Showing(object? value) => label.Set(l => l.Value = value?.ToString());

        /// <summary>Wraps at a width; given a height too, shrinks to stay inside it.</summary>
        public Label Wrapped(float width, float height = 0) => label.Sized(width, height);

        /// <summary>Stays on one line, shrinking to stay within a width.</summary>
        public Label Within(float width) =>
            label.Set(l => l.Wraps = false).Sized(width, label.FontSize * label.LineSpacing);

        /// <summary>One line for a player's name, which nobody can shorten, so it shrinks as far as it must.</summary>
        public Label NameWithin(float width) => label.Within(width).Set(l => l.MinFontSize = SmallestName);

        public Label Aligned(Anchor anchor) => label.Set(l => l.Align = anchor);

        /// <summary>Gives the letters the theme's thick edge and lip.</summary>
        public Label Outlined(Color edge)
        {
            label.Outline = new(edge, label.FontSize * 0.09f);
            label.Shadow = new(edge, new(0, -label.FontSize * 0.06f));
            return label;
        }
    }
}
