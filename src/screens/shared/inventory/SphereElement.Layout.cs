/*
 * Stacks the sphere's picture, name and stock on a framed button. The infinity sign and the number
 * share one spot, and Init shows just one of them. The tick is a child of backFrame, so SetState
 * shows and hides both with one switch.
 */
namespace Bingo.Shared;

public sealed partial class SphereElement
{
    private readonly Image backFrame = Theme.Tile(Tone.Plum, 270, 204);
    private readonly Image icon = Theme.Icon(null, 150);
    private readonly Image infIcon = Theme.Icon("icons/infinity", 66);
    private readonly Label numsTxt = Theme.Label(size: 46).Within(84);
    private readonly Label displayName = Theme.Label(size: 43).Within(240);
    private Pressable sphereBtn = null!;

    protected override Node Build() =>
        sphereBtn = Theme.Pressable(
            new Node
            {
                backFrame.With(Theme.Icon("icons/tick", 58).At(Anchor.TopLeft, -10, 10)),
                icon.At(-8, 32),
                infIcon.At(88, 50),
                numsTxt.At(88, 50),
                displayName.At(0, -52),
            }.Sized(270, 204)
        );
}
