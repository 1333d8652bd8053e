/*
 * Builds the night warning, the boss warning and the booster hint from the same parts. Each build
 * method makes a BubbleFrame at a fixed height, has it draw the art and return a picture and a
 * room for words, and fills that room. Attach comes last: it adds the pop animation and puts the
 * panel on the frame's root. The night and boss texts are set here by key, while the booster's
 * labels get theirs from SetBooster.
 */
namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>Lays out the three short bubbles, each clear of the board.</summary>
public static class BubbleBuilder
{
    private const float OverCastleY = 300;
    private const float OverShoreY = 1646;
    private const float HeadingHeight = 68;
    /// <summary>
    /// Loads boss_0 to boss_3. BossPanel picks by position in the spawn list, so a fifth spawn day
    /// needs a fifth portrait.
    /// </summary>
    private const int BossPortraits = 4;

    public static DontClickPanel BuildDontClick(SceneObject parent)
    {
        var frame = new BubbleFrame("DontClickPanel", parent, OverShoreY, maxWidth: 820, height: 176);
        var (picture, words) = frame.Fill("ui/bubble_night", pictureSize: 108);
        picture.Sprite = Sprite.Load("icons/moon");
        words.AddText(TextStyle.Body with { Size = 44, Color = Palette.Parchment }, "bubble.night");
        return frame.Attach(new DontClickPanel { Body = frame.Body.RectTransform, ExpandWidth = frame.Width });
    }

    public static BossPanel BuildBoss(SceneObject parent)
    {
        var frame = new BubbleFrame("BossPanel", parent, OverCastleY, maxWidth: 1000, height: 240);
        // At 270 in a body 240 high, and centred 6 units up, the portrait sticks out 21 units
        // above the bubble and 9 below it.
        var (picture, words) = frame.Fill("ui/bubble_night", pictureSize: 270);
        Heading(words).AddText(TextStyle.Title with { Size = 58, Color = Palette.Gold }, "bubble.boss.title");
        Sentence(words)
            .AddText(TextStyle.Body with { Size = 40, Color = Palette.Parchment }, "bubble.boss.description");
        return frame.Attach(new BossPanel
        {
            Body = frame.Body.RectTransform,
            ExpandWidth = frame.Width,
            Icon = picture,
            BossesIcons = [.. Enumerable.Range(0, BossPortraits).Select(index => Sprite.Load($"icons/boss_{index}"))],
        });
    }

    public static ActivateBoosterPanel BuildBooster(SceneObject parent)
    {
        var frame = new BubbleFrame("ActivateBoosterPanel", parent, OverCastleY, maxWidth: 1000, height: 240);
        var (picture, words) = frame.Fill("ui/bubble", pictureSize: 156);
        return frame.Attach(new ActivateBoosterPanel
        {
            Body = frame.Body.RectTransform,
            ExpandWidth = frame.Width,
            Icon = picture,
            Name = Heading(words).AddText(TextStyle.Title with { Size = 58 }),
            Description = Sentence(words).AddText(TextStyle.Body with { Size = 42 }),
            Boosters =
            [
                Describe(BoosterType.Swap, Color.Rgb(0x6FDB62), "bubble.swap"),
                Describe(BoosterType.Delete, Palette.Gold, "bubble.delete"),
                Describe(BoosterType.Undo, Color.Rgb(0xB58AF5), "item.undo.description"),
            ],
        });
    }

    /// <summary>
    /// The name comes from the item's look and the description from the key. SetBooster translates
    /// both, and throws for a type that has no entry in the list.
    /// </summary>
    private static ActivateBoosterPanel.BoosterInfo Describe(BoosterType type, Color color, string key)
    {
        var look = ItemLook.Of(type.ToOffer());
        return new(type, Sprite.Load(look.Icon), look.SingleName, color, key);
    }

    /// <summary>
    /// The bottom inset is what fixes the height: a 240-high bubble leaves 240 - 24 - 42 = 174 for
    /// words, so the inset is 100 and the heading keeps 68.
    /// </summary>
    private static SceneObject Heading(SceneObject words) =>
        words.Rect("Heading").Fill(new Insets(0, 6, 0, words.RectTransform.Height - HeadingHeight - 6));

    /// <summary>
    /// Starts at 76, two units below the heading's end at 74, and takes the rest of the room.
    /// </summary>
    private static SceneObject Sentence(SceneObject words) =>
        words.Rect("Sentence").Fill(new Insets(0, HeadingHeight + 8, 0, 0));
}
