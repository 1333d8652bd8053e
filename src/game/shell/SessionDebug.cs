/*
 * Draw lays out the controls and acts on a button in the same pass in which it reports a click.
 * The handlers change the injected profile sections in place; those for the day, the tutorials and
 * the initial values then end in SaveAndRestart, which announces the changed sections and restarts
 * the start scene. Adding a booster or ending a chest's wait does neither.
 */
using Korvelin.Core;
using Korvelin.Utilities;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.UserProfile;

namespace Quennet.Zoradi;

/// <summary>The game's section of the debug menu: it sets the day, boosters, chests and tutorials.</summary>
public sealed class SessionDebug : IDebugEntry, IProfileSaveRaiser
{
    private Profile.Session _session = null!;
    private SessionConfig _sessionConfig = null!;
    private IMergesConfig _mergesConfig = null!;
    private Profile.Chests _chests = null!;
    private Profile.Tutorial _tutorial = null!;
    /// <summary>
    /// Keeps the typed day between calls of Draw; the profile sees it only when Set is pressed.
    /// </summary>
    private int _customDay;

    public event Action<ProfileSection?>? OnProfileSectionChanged;

    /// <summary>
    /// Evaluated afresh at each enumeration, with the main tutorial last.
    /// </summary>
    private IEnumerable<TutorialInfo> Tutorials => _tutorial.AdditionalTutorials.Append(_tutorial.MainTutorial);

    public void Construct(
        Profile.Session session,
        SessionConfig sessionConfig,
        IMergesConfig mergesConfig,
        Profile.Chests chests,
        Profile.Tutorial tutorial)
    {
        _session = session;
        _sessionConfig = sessionConfig;
        _mergesConfig = mergesConfig;
        _chests = chests;
        _tutorial = tutorial;
    }

    public DebugEntryResult Draw(Prefs prefs)
    {
        using var section = GUITools.BeginSectionScope();
        using (Gui.Row())
        {
            // Clamped before it is stored, so SetDay can only get a day from 0 to LatestDay;
            // typing -3 leaves 0.
            _customDay = Math.Clamp(GUITools.DrawField("Set Day", _customDay), 0, Profile.Session.LatestDay);
            if (Gui.Button("Set", GUITools.ShortLabelSize))
                SetDay();
        }

        using (Gui.Row(boxed: true))
        {
            DrawBooster("+Swap", OfferType.SwapBooster);
            DrawBooster("+Delete", OfferType.DeleteBooster);
            DrawBooster("+Undo", OfferType.UndoBooster);
        }

        // The chest is looked up only after a click, and with none opening the click does nothing.
        // Moving the end to the present finishes the wait without taking the reward.
        if (Gui.Button("Open Current Chest") && _chests.GetOpening() is { } chest)
            chest.EndTime = Time.LocalNow;

        using (Gui.Column(boxed: true))
        {
            if (Gui.Button("Complete tutorial"))
                CompleteTutorials(andSave: []);
            if (Gui.Button("Reset tutorial"))
                ResetTutorials();
        }

        if (Gui.Button("Restart with Initial values"))
            RestartWithInitialValues();
        return DebugEntryResult.Nothing;
    }

    private void DrawBooster(string caption, OfferType booster)
    {
        if (Gui.Button(caption))
            _session.AddBooster(booster, 1, OfferSourceType.Debug);
    }

    private void SetDay()
    {
        // Health and moves are refilled along with the day, and the tutorial section is saved too
        // because its progress is frozen here.
        _tutorial.FreezeProgress();
        _session.Health.Value = _sessionConfig.DefaultHealth;
        _session.Moves.Value = _sessionConfig.DailyMoves;
        _session.Day.Value = _customDay;
        SaveAndRestart(_session, _tutorial);
    }

    private void CompleteTutorials(ProfileSection[] andSave)
    {
        foreach (var info in Tutorials)
            info.Completed = true;
        // The tutorial section is announced first, then the caller's extra ones, so one restart
        // serves them all.
        SaveAndRestart([_tutorial, .. andSave]);
    }

    private void ResetTutorials()
    {
        foreach (var info in Tutorials)
            info.SetCustomDefaultValues();
        // The session is reset together with the tutorials, so both are saved.
        _session.SetCustomDefaultValues();
        SaveAndRestart(_tutorial, _session);
    }

    private void RestartWithInitialValues()
    {
        if (_session.State.Value is { } board)
        {
            var onBoard = board.GetCoords().ToHashSet();
            // Configured squares whose coordinates the current board lacks are dropped, so the
            // step is given only cells that exist. If the configuration names nine squares and the
            // board has eight of them, eight are placed.
            var squares = _mergesConfig.InitialValues.Where(square => onBoard.Contains(square.Key)).ToDictionary();
            _session.State.Value = new InitializeGridStep(_mergesConfig, board, squares).Final;
        }

        // Runs even when there was no board to refill; the session is passed along so that the new
        // board is saved before the restart.
        CompleteTutorials(andSave: [_session]);
    }

    private void SaveAndRestart(params ProfileSection[] changed)
    {
        // Sections go out one by one before the restart, so subscribers hear of the changes while
        // the present scene is still up.
        foreach (var section in changed)
            OnProfileSectionChanged?.Invoke(section);
        Engine.Current.Scenes.Restart(ZoradiGame.StarterScene);
    }
}
