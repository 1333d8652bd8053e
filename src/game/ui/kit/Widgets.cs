using Quennet.Utilities;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>The kit's still things. Each fills a rectangle that the caller has placed.</summary>
public static class Widgets
{
    private const float BadgeHeight = 64;
    private const float TrackRim = 8;

    public static Image AddImage(this SceneObject target, string art) =>
        target.Add(new Image { Sprite = Sprite.Load(art) });

    /// <summary>A picture in white art, tinted.</summary>
    public static Image AddImage(this SceneObject target, string art, Color tint) =>
        target.Add(new Image { Sprite = Sprite.Load(art), Color = tint });

    /// <summary>A text that shows the translation of a key. With no key, a behaviour fills it in.</summary>
    public static Label AddText(this SceneObject target, TextStyle style, string? key = null) =>
        target.Add(style.ApplyTo(key is null ? new Label() : new LocalizedLabel { Key = key }));

    /// <summary>
    /// Holds a text to one size with the others of its group, such as the captions of a popup's buttons, so that
    /// they look alike in every language. A group's name is the screen's and the part's, as "pause/buttons".
    /// </summary>
    public static Label InGroup(this Label label, string group)
    {
        label.Owner.Add(new TextsGroupsElement { GroupName = group });
        return label;
    }

    /// <summary>A count on a lozenge of any height, such as "ui/badge_red".</summary>
    public static (Image Backing, Label Count) AddBadge(this SceneObject target, string art)
    {
        var height = target.RectTransform.Height;
        var backing = target.AddImage(art);
        backing.SliceScale = height / BadgeHeight;
        var count = target.Rect("Count").Fill(new Insets(height * 0.14f, 0, height * 0.14f, height * 0.08f));
        return (backing, count.AddText(TextStyle.Number with { Size = height * 0.62f }));
    }

    /// <summary>A bar 56 high. Returns the filling, whose <see cref="Image.FillAmount"/> is the progress.</summary>
    public static Image AddProgressBar(this SceneObject target, string filling = "ui/progress_gold")
    {
        target.AddImage("ui/progress_track");
        return target.Rect("Filling").Fill(new Insets(TrackRim)).AddImage(filling);
    }

    /// <summary>A round countdown. Returns the filling, which runs clockwise.</summary>
    public static Image AddProgressRing(this SceneObject target)
    {
        target.AddImage("ui/ring_track");
        var filling = target.Rect("Filling").Fill().AddImage("ui/ring_fill");
        filling.FillMethod = FillMethod.Clockwise;
        return filling;
    }

    /// <summary>Turning rays and twinkling stars, to stand a prize in front of.</summary>
    public static SceneObject AddShine(this SceneObject target)
    {
        var size = target.RectTransform.Width;
        target.Rect("Rays").Fill().Spinning(seconds: 24).AddImage("ui/rays", Palette.Gold);
        target.Rect("Glow").Fill(new Insets(size * 0.16f)).AddImage("ui/glow", Color.White);
        (float X, float Y, float Size)[] stars = [(-0.36f, 0.2f, 0.1f), (0.38f, 0.12f, 0.08f), (-0.3f, -0.22f, 0.06f)];
        foreach (var (index, star) in stars.Index())
        {
            target.Rect("Star").At(star.X * size, star.Y * size, star.Size * size, star.Size * size)
                .Pulsing(amount: 0.35f, seconds: 1.3f + 0.3f * index)
                .AddImage("ui/sparkle", Color.Rgb(0xFFA826));
        }

        return target;
    }
}
