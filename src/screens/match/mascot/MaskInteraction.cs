namespace Bingo.View;

/// <summary>How a character is clipped by the sprite of the image that holds it.</summary>
public enum MaskInteraction
{
    None,
    VisibleInsideMask,
    VisibleOutsideMask,
}
