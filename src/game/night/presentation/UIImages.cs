using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Quennet;

/// <summary>A control of the HUD that looks blocked at night.</summary>
public sealed class UIImages
{
    public required Image Image { get; init; }

    /// <summary>Its sprite at night, if that differs.</summary>
    public Sprite? BlockSprite { get; init; }

    public Sprite? NormalSprite { get; init; }

    /// <summary>The badge behind its count.</summary>
    public Image? CounterImage { get; init; }

    /// <summary>The badge's sprite at night. Without one, the badge is left alone.</summary>
    public Sprite? CounterBlocked { get; init; }

    /// <summary>While it is blocked, the sprite that the badge had by day.</summary>
    public Sprite? CounterNormal { get; private set; }

    /// <summary>The count of a booster's button.</summary>
    public Label? Text { get; init; }

    /// <summary>Knows the count's colour by day.</summary>
    public BoosterButton? BoosterButton { get; init; }

    public void Block(Material nightMaterial)
    {
        Image.Sprite = BlockSprite ?? Image.Sprite;
        Image.Material = nightMaterial;
        if (CounterBlocked is null || CounterImage is null)
            return;

        CounterNormal ??= CounterImage.Sprite;
        (CounterImage.Sprite, CounterImage.Material) = (CounterBlocked, nightMaterial);
    }

    public void TintText(Color nightColor, float darkness)
    {
        if (Text is not null && BoosterButton is not null)
            Text.Color = Color.Lerp(BoosterButton.CurrentCounterColor, nightColor, darkness);
    }

    public void Unblock()
    {
        Image.Sprite = NormalSprite ?? Image.Sprite;
        Image.Material = null;
        if (CounterNormal is not null && CounterImage is not null)
            (CounterImage.Sprite, CounterImage.Material, CounterNormal) = (CounterNormal, null, null);
    }
}
