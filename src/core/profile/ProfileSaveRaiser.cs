/*
 * Turns events into save requests and writes nothing itself: ProfileService listens to the event
 * and does the writing. A changed setting names the common section alone, while a module load,
 * pause or quit passes null for all sections. Terminate takes off the two event handlers, and the
 * base class disposes the setting subscriptions.
 */
using R3;

namespace Korvelin.Core;

/// <summary>Asks for a save when a module loads, the application pauses or quits, or a setting changes.</summary>
[RequireService(typeof(ProfileService))]
public sealed class ProfileSaveRaiser : Service, IProfileSaveRaiser
{
    private CommonProfile _common = null!;
    private IMonoFacade _facade = null!;
    private IModuleHistory _module = null!;

    public event Action<ProfileSection?>? OnProfileSectionChanged;

    public void Construct(CommonProfile common, IMonoFacade facade, IModuleHistory module)
    {
        _common = common;
        _facade = facade;
        _module = module;
    }

    protected override Flow InitializeAsync()
    {
        _module.OnModuleLoaded += SaveAll;
        _facade.OnEventFired += OnApplicationEvent;
        // ProfileService has settled by now, so its filling of these values raises nothing here.
        // Members not listed, such as Vibrations, wait for the next save.
        SaveCommonOnChange(_common.Gdpr);
        SaveCommonOnChange(_common.Session);
        SaveCommonOnChange(_common.Music);
        SaveCommonOnChange(_common.Sounds);
        SaveCommonOnChange(_common.Env);
        return Flow.Completed;
    }

    protected override void Terminate()
    {
        _module.OnModuleLoaded -= SaveAll;
        _facade.OnEventFired -= OnApplicationEvent;
        base.Terminate();
    }

    private void SaveCommonOnChange<T>(Observable<T> setting) => AddDisposer(setting.Subscribe(_ =>
    {
        // Subscribing reports the current value, which is no change.
        if (State == ServiceState.Ready)
            OnProfileSectionChanged?.Invoke(_common);
    }));

    private void OnApplicationEvent(MonoEventType type)
    {
        if (type is MonoEventType.Paused or MonoEventType.AppQuit)
            SaveAll();
    }

    private void SaveAll() => OnProfileSectionChanged?.Invoke(null);
}
