using R3;
using Environment = Korvelin.Brannoch.Environment;

namespace Korvelin.Core;

/// <summary>The framework's own profile section: consents, settings and counters that every game has.</summary>
public sealed class CommonProfile : ProfileSection
{
    public override string Name => "Common";

    /// <summary>The universal time of the first launch.</summary>
    public DateTime FirstOpen { get; set; }

    public ReactiveProperty<bool> ConsentGivenEventSent { get; set; } = new();

    public ReactiveProperty<GdprState> Gdpr { get; set; } = new();

    public ReactiveProperty<AttState> Att { get; set; } = new();

    public ReactiveProperty<NotificationAccessState> NotificationAccessGranted { get; set; } = new();

    public ReactiveProperty<bool> RateUsAsked { get; set; } = new();

    /// <summary>Raised at every launch, so the first one runs as session 0.</summary>
    public ReactiveProperty<int> Session { get; set; } = new(-1);

    public ReactiveProperty<AudioState> Music { get; set; } = new();

    public ReactiveProperty<AudioState> Sounds { get; set; } = new();

    public ReactiveProperty<bool> Vibrations { get; set; } = new(true);

    public ReactiveProperty<int> RewardedVideoCounter { get; set; } = new();

    public ReactiveProperty<int> InterVideoCounter { get; set; } = new();

    public ReactiveProperty<int> PurchasesCounter { get; set; } = new();

    public ReactiveProperty<Environment> Env { get; set; } = new(Environment.Staging);

    public HashSet<string> AdjustUniqueEventsSent { get; set; } = [];

    public Dictionary<string, int> AdjustRepeatableEventsSent { get; set; } = [];

    public override void SettleAfterRead()
    {
        LiftTemporaryMute(Music);
        LiftTemporaryMute(Sounds);
    }

    // Such a mute is left behind when the application stops in the middle of an advert.
    private static void LiftTemporaryMute(ReactiveProperty<AudioState> state)
    {
        if (state.Value == AudioState.TemporaryMuted)
            state.Value = AudioState.Enabled;
    }
}
