/*
 * Shows how far the next power-up is charged, which one it is and how many orbs remain. Init
 * prepares the bar with an empty sphere, CheckForPowerUpCount updates the orbs and the next
 * power-up, and ChangeEnergyBar sets the fill and everything that depends on being full.
 * SyncPowerUp runs these for a complete state. Nothing is counted here: callers pass in the
 * current values.
 */
namespace Bingo.View;

/// <summary>The sphere that daubs fill with energy, the power-up inside it and the orbs that are left.</summary>
public sealed partial class PowerupManager : Widget
{
    private const float FillSeconds = 0.5f;
    private const int widthFrame = 900;

    /// <summary>
    /// Indexed, like typeSprites, by the kind that Kinds.OfSphere returns, so the two must keep the
    /// same order.
    /// </summary>
    private static readonly int[] heightFrame = [710, 710, 755];

    private readonly Sprite?[] typeSprites =
    [
        .. Kinds.SphereIds.Select(id => Sprite.Load($"spheres/frame_{id}")),
    ];
    /// <summary>
    /// Types must be unique in the list, as ToDictionary throws on a repeated key.
    /// </summary>
    private readonly Dictionary<CollectibleType, Sprite?> nextPowerUpSprites =
        new CollectibleData().collectibles.ToDictionary(prop => prop.collectibleType, prop => prop.sprite);

    private int fullEnergy = 4;

    public readonly record struct PowerUpInitData(
        int energyCap,
        int powerUpCount,
        CollectibleType nextPowerUp,
        string sphereId
    );

    /// <summary>As last shown; a full state that disagrees rebuilds the bar.</summary>
    public int usedPowerUps { get; set; }
    public bool shaking { get; private set; }

    public void SyncPowerUp(PowerUpInitData data, int energyBar, int usedPU)
    {
        Active = false;
        Init(data);
        // Comes after Init, which sets the capacity and empties the sphere. With a capacity of 4,
        // an energy of 3 then fills it to 0.75.
        ChangeEnergyBar(energyBar);
        usedPowerUps = usedPU;
    }

    public void Init(PowerUpInitData data)
    {
        // At least 1, so that ChangeEnergyBar never divides by zero and an energy of 0 never
        // counts as full. Set first, because CheckForPowerUpCount may call ChangeEnergyBar.
        fullEnergy = Math.Max(data.energyCap, 1);
        (Active, shaking) = (true, false);
        sphere.Settle();
        this.SquashIn();
        CheckForPowerUpCount(data.powerUpCount, data.nextPowerUp);
        liquidImage.FillAmount = gauge.FillAmount = 0;
        SetType(data.sphereId);
    }

    public void CheckForPowerUpCount(int powerUpCount, CollectibleType nextPowerUp)
    {
        particleSystem.Init();
        // Set before ChangeEnergyBar(0), which reads it to choose between "No orbs left" and "Daub
        // to charge".
        emptyPowerUp.Active = powerUpCount <= 0;
        SetOrbsTxt(powerUpCount);
        if (powerUpCount <= 0)
            ChangeEnergyBar(0);
        else
            SetNextPowerUpConfig(nextPowerUp);
    }

    public void SetOrbsTxt(int count) =>
        orbsTxt.Showing(count).Tinted(count > 0 ? Color.White : Palette.Shortfall);

    public void SetType(string sphereId)
    {
        var kind = Kinds.OfSphere(sphereId);
        frameImage.Sized(widthFrame, heightFrame[kind]).Sprite = typeSprites[kind];
    }

    public void SetNextPowerUpConfig(CollectibleType type)
    {
        nextPowerUpIcon.Sprite = nextPowerUpSprites.GetValueOrDefault(type);
        liquidImage.Color = LiquidOf(type);
    }

    /// <summary>
    /// Single and double daubs share a colour; types without one of their own, such as TreasureBox
    /// and Tokens, get white.
    /// </summary>
    private static Color LiquidOf(CollectibleType type) =>
        type switch
        {
            CollectibleType.Keys => Palette.Liquid.Keys,
            CollectibleType.Coins => Palette.Liquid.Coins,
            CollectibleType.PowerUps => Palette.Liquid.Orbs,
            CollectibleType.InstantBingo => Palette.Liquid.InstantBingo,
            CollectibleType.Trophy => Palette.Liquid.Trophies,
            CollectibleType.SingleDaub or CollectibleType.DoubleDaub => Palette.Liquid.Daub,
            _ => Color.White,
        };

    public void ChangeEnergyBar(int energy)
    {
        // Only an energy equal to the capacity counts as full, so callers must keep it between 0
        // and fullEnergy.
        var isFull = energy == fullEnergy;
        SetLiquid((float)energy / fullEnergy);
        powerupButton.Interactable = readyRays.Active = isFull;
        gauge.Tone = isFull ? Tone.Gold : Tone.Plum;
        gauge.Label.Phrase =
            isFull ? "Power-up ready!"
            : emptyPowerUp.Active ? "No orbs left"
            : "Daub to charge";
        // Each call with full energy wobbles the sphere and plays the sound again, even if it was
        // full before.
        if (isFull)
        {
            Shake();
            AudioManager.Instance.PlaySfx(SfxLib.PowerUpReady);
        }
        else if (shaking)
        {
            sphere.Settle();
            shaking = false;
        }
    }

    public void SetLiquid(float fill)
    {
        liquidImage.KillTweens();
        // A single tween drives both: the gauge copies the liquid's level at each update, so they
        // can't drift apart. Any earlier fill is stopped first, or it would keep pulling towards
        // its old level.
        liquidImage.FillTo(fill, FillSeconds).OnUpdate(() => gauge.FillAmount = liquidImage.FillAmount);
    }

    public void Shake()
    {
        sphere.Wobble();
        shaking = true;
    }
}
