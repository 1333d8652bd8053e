/*
 * Initialize starts RegisterAsync without waiting for it; the method waits until the service has
 * loaded, then hands over four reminders. Two carry a time of day and two a delay in seconds taken
 * from the configuration. Two of them also carry a condition, which the service receives as a
 * delegate, so it reads the profile at the moment it is called and not at registration.
 */
using System.Globalization;
using Korvelin.Core;
using Korvelin.Utilities;
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.UserProfile;
using Kind = Quennet.Zoradi.UserProfile.Profile.Notifications.NotificationType;

namespace Quennet.Zoradi;

/// <summary>Registers the game's four reminders, which the service schedules whenever the player leaves.</summary>
public sealed class NotificationScheduler : IInitializable
{
    private static readonly TimeSpan EveningTime = TimeSpan.FromHours(21);
    private static readonly TimeSpan ChestTime = TimeSpan.FromHours(11);

    private NotificationService _service = null!;
    private Profile.General _general = null!;
    private Profile.Chests _chests = null!;
    private SessionConfig _config = null!;
    private Localizer _localizer = null!;
    private CommonProfile _common = null!;

    public void Construct(
        NotificationService service,
        Profile.General general,
        Profile.Chests chests,
        SessionConfig config,
        Localizer localizer,
        CommonProfile common)
    {
        _service = service;
        _general = general;
        _chests = chests;
        _config = config;
        _localizer = localizer;
        _common = common;
    }

    public void Initialize() => RegisterAsync().Forget();

    private async Flow RegisterAsync()
    {
        await _service.LoadAwaiter();

        // Translated here, unlike the other three, which pass bare keys, because the best score
        // has to be put into the text. The score is read once, so a record set later does not
        // alter the text already registered.
        var eveningBody = _localizer.Translate("local.evening.body.merrowind");
        _service.RegisterSimpleNotification(
            _localizer.Translate("local.evening.title.merrowind"),
            string.Format(CultureInfo.InvariantCulture, eveningBody, _general.BestScore.Value),
            EveningTime,
            Kind.EveningLocal.ToDescription());
        _service.RegisterSimpleNotification(
            "local.chest.available.title.merrowind",
            "local.chest.available.body.merrowind",
            ChestTime,
            Kind.ChestAvailable.ToDescription(),
            IsChestReadyBy);
        _service.RegisterFlexibleNotification(
            "local.hour.session.ended.title.merrowind",
            "local.hour.session.ended.body.merrowind",
            TimeSpan.FromSeconds(_config.SecondsToMakeNextPurchase),
            Kind.MakeNextPurchase.ToDescription(),
            _ => IsBuyerOutOfABooster());
        _service.RegisterFlexibleNotification(
            "local.min.session.ended.title.merrowind",
            "local.min.session.ended.body.merrowind",
            TimeSpan.FromSeconds(_config.SecondsRewardedVideoOffer),
            Kind.RewardedVideoOffer.ToDescription());
    }

    /// <summary>
    /// With no chest opening, the comparison with null is false and only HasOpened counts. The end
    /// must fall before midnight at the start of the day: a chest ending on Monday at 09:00 gives
    /// false for Monday and true for Tuesday.
    /// </summary>
    private bool IsChestReadyBy(DateTime day) => _chests.HasOpened() || _chests.GetOpening()?.EndTime < day.Date;

    /// <summary>
    /// Needs at least one purchase and at least one booster whose count is exactly zero; an empty
    /// booster collection gives false.
    /// </summary>
    private bool IsBuyerOutOfABooster() =>
        _common.PurchasesCounter.Value > 0 && _general.Boosters.Values.Any(count => count.Value == 0);
}
