namespace Bingo.View;

/// <summary>A number's picture with its place in the draw.</summary>
public sealed record ReadNumber(Image backImage, int id, int number);
