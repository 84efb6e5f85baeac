namespace Bingo.UI;

/// <summary>The colour families of buttons, ribbons, tiles, tags and bars.</summary>
public enum Tone
{
    Green,
    Red,
    Gold,
    Teal,
    Plum,
    Blue,
    Orange,
    Grey,
}

public static class Tones
{
    extension(Tone tone)
    {
        /// <summary>The darkest shade, for outlining text that lies on this tone.</summary>
        public Color Edge =>
            Color.Hex(
                tone switch
                {
                    Tone.Green => "0d5a20",
                    Tone.Red => "6e0e2a",
                    Tone.Gold => "7a4000",
                    Tone.Teal => "05505f",
                    Tone.Plum => "311675",
                    Tone.Blue => "0d3078",
                    Tone.Orange => "6e2606",
                    _ => "4a4368",
                }
            );

        /// <param name="shape">"button", "round", "tile", "ribbon", "bar" or "tag".</param>
        public Sprite? Art(string shape) =>
            Sprite.Load($"theme/{shape}_{tone.ToString().ToLowerInvariant()}");
    }
}
