/*
 * Turns a part and look index into a sprite, loading the whole table on the first request and
 * answering later ones from it.
 */
namespace Tavorin.Engine;

/// <summary>The sprites of every look of every part, with one skin's replacements made.</summary>
internal sealed class FigureSkin(FigureFile file, string name, FigureRig rig)
{
    private Sprite?[][]? sprites;

    public Sprite? SpriteOf(int part, int look)
    {
        // The table is fixed here, so looks must be added to the rig before the first call.
        sprites ??= [.. rig.Parts.Select(each => each.Images.Select(Load).ToArray())];
        return sprites[part][look];
    }

    /// <summary>
    /// This skin's replacement wins over the default skin's, then the image's own name; with Art
    /// "hero", "chest" loads "hero/chest" but "/hat" loads "hat".
    /// </summary>
    private Sprite? Load(string image) =>
        (Replace(name, image) ?? Replace(FigureData.DefaultSkin, image) ?? image) switch
        {
            FigureRig.Part.NoImage => null,
            ['/', .. var shared] => Sprite.Load(shared),
            var own => Sprite.Load($"{file.Art}/{own}"),
        };

    private string? Replace(string skin, string image) =>
        file.Skins.GetValueOrDefault(skin)?.GetValueOrDefault(image);
}
