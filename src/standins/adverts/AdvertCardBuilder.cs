/*
 * Builds both adverts from one layout; they differ in name, length, texts, icon and the place of
 * the close button. Build makes a group for the countdown and one for the end, and hands them to
 * an AdvertCard, which runs the countdown and switches between them. The buttons are wired last
 * because their handlers need the card.
 */
using static Korvelin.Core.SystemLook;
using static Korvelin.Core.SystemPalette;

namespace Korvelin.StandIns;

/// <summary>Lays out the placeholder adverts.</summary>
internal static class AdvertCardBuilder
{
    private const float InterstitialSeconds = 2;
    private const float RewardedSeconds = 5;

    private const float Top = 580;
    private const float Bottom = -490;
    /// <summary>
    /// Shared by the ring, the countdown and the final icon, so the icon appears exactly where the
    /// number was.
    /// </summary>
    private const float RingY = 280;
    private const float RingSize = 340;

    public static AdvertCard Interstitial() => Build("Interstitial", InterstitialSeconds, rewarded: false);

    public static AdvertCard Rewarded() => Build("RewardedAdvert", RewardedSeconds, rewarded: true);

    private static AdvertCard Build(string name, float seconds, bool rewarded)
    {
        var root = SceneObject.CreateRect(name).Fill();
        Backdrop(root, Plum);
        var rays = Picture(root, "ui/rays");
        rays.Color = Violet.WithAlpha(0.6f);
        rays.Owner.At(0, 60, 2600, 2600);

        var window = Window(root, Top, Bottom, "ui/ribbon_blue", "standins.advert.title");
        var face = Picture(window, "ui/ring_track").Owner.At(0, RingY, RingSize, RingSize);
        var ring = Picture(face, "ui/ring_fill");
        // The card sets the fill to the share watched: after 2 of 5 seconds it is 0.4 and the
        // countdown reads 3.
        ring.FillMethod = FillMethod.Clockwise;
        ring.Owner.Fill();
        window.Rect("Body").At(0, -40, 720, 230).Add(Body("standins.advert.body"));

        var watching = window.Rect("Watching").Fill();
        var countdown = watching.Rect("Countdown").At(0, RingY, 220, 220)
            .Add(new Label { Size = 160, Outline = new(Ink, 10), Shadow = new(Ink, new(0, -7)) });
        var hint = Picture(watching, "ui/inset").Owner.At(0, MainButtonY, 720, 150);
        hint.Rect("Hint").Fill(new Insets(36, 16))
            .Add(Body(rewarded ? "standins.advert.wait_for_reward" : "standins.advert.wait", size: 42));

        var watched = window.Rect("Watched").Fill();
        Picture(watched, rewarded ? "icons/gift" : "icons/star").Owner.At(0, RingY, 190, 190);
        var onward = TextButton(
            watched, "Continue", "green", rewarded ? "standins.advert.collect" : "standins.advert.continue");

        // The card's Awake already writes to the ring, the countdown and both groups, so they must
        // exist by now.
        var card = root.Add(new AdvertCard
        {
            Group = root.Add(new CanvasGroup()),
            Window = window.Transform,
            Seconds = seconds,
            GivesReward = rewarded,
            Ring = ring,
            Countdown = countdown,
            Rays = rays.Transform,
            WhileWatching = watching,
            WhenWatched = watched,
        });
        face.Add(new Button()).Clicked += card.Click;
        onward.Clicked += () => card.Close(accepted: true);
        // On the window, the rewarded advert's close button is there from the start, so the player
        // can leave early without the reward. The interstitial's sits in the watched group and
        // appears only after its 2 seconds.
        CloseButton(rewarded ? window : watched, Top).Clicked += () => card.Close(accepted: false);
        return card;
    }
}
