/*
 * Drives the debug menu as a tester would and checks its effects on the running game. Open presses
 * F8 and returns a GuiDriver, which finds controls by their captions, so many checks depend on the
 * order in which texts are drawn. A test starts a TestGame, prepares its state where needed,
 * clicks or types, and then reads configurations, profiles or the log. Buttons that restart the
 * application go through WaitForReload, and services must be fetched from the game again after it,
 * since the old ones are given up.
 */
using Korvelin.Core;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi;
using Quennet.Zoradi.Brannoch;
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.Modules.Puzzle.UI;
using Quennet.Zoradi.UserProfile;

namespace Zoradi.Tests.Game;

public sealed class DebugMenuTests
{
    [Fact]
    public void The_open_menu_keeps_clicks_from_the_game_and_a_failing_section_leaves_the_rest_working()
    {
        using var game = TestGame.Resume();
        var menu = Open(game);
        List<SceneObject> hits = [];
        EventSystem.RaycastAll(Screen.Size / 2, hits);
        // The first hit at the middle of the screen belongs to the menu, so a click there does not
        // reach the game.
        Assert.True(hits[0].IsWithin(game.Get<DebugMenu>().Owner));

        menu.Click("Simple");
        Assert.Contains("Simple Exception", Assert.Single(game.TakeErrors()).Message, StringComparison.Ordinal);
        menu.Click("Open Logs Console");

        Assert.False(game.Get<DebugMenu>().Owner.IsActive);
        Assert.Contains(menu.Texts, text => text.Contains("Simple Exception", StringComparison.Ordinal));
    }

    [Fact]
    public void The_threaded_crash_test_logs_its_error_and_leaves_the_game_running()
    {
        using var game = TestGame.Resume();
        var menu = Open(game);

        menu.Click("Threaded");
        // The error comes from another thread, so this waits in real time, up to ten seconds, and
        // not in game frames.
        Assert.True(SpinWait.SpinUntil(() => game.Host.Log.Errors.Count > 0, TimeSpan.FromSeconds(10)));
        game.Wait(1);

        Assert.Contains("Threaded Exception", Assert.Single(game.TakeErrors()).Message, StringComparison.Ordinal);
        Assert.True(game.Get<DebugMenu>().Owner.IsActive);
        Assert.Contains("Threaded", menu.Texts);
    }

    [Fact]
    public void A_configuration_that_cannot_be_drawn_fails_alone_and_is_logged_once()
    {
        using var game = TestGame.Resume();
        // Kind 50 stands for a cell that the board in the Merges section cannot draw.
        game.Get<MergesConfig>().InitialValues.Add(new((0, 0), ((CellType)50, 1)));
        var menu = Open(game);

        menu.Click("Merges Config");
        menu.Click("Wave Config");
        // Further frames come to the broken section again, and the error must still be logged
        // once.
        game.Host.Step(3);

        Assert.Single(game.TakeErrors());
        Assert.Contains("Wave Enemy Settings", menu.Texts);
        Assert.Contains(menu.Texts.SkipWhile(text => text != "Merges Config"), text => text.Contains("50"));
    }

    [Fact]
    public void The_menu_opens_when_f8_is_let_go_when_three_fingers_stay_down_or_when_the_device_is_shaken()
    {
        using var game = TestGame.Resume();
        game.Settle();
        var (menu, input) = (game.Get<DebugMenu>(), game.Host.Engine.Input);

        // Pressing the key alone does nothing; the menu opens as the key comes up.
        input.Post(new InputEvent(InputKind.KeyDown) { Key = Key.F8 });
        game.Host.Step();
        Assert.False(menu.Owner.IsActive);
        input.Post(new InputEvent(InputKind.KeyUp) { Key = Key.F8 });
        game.Host.Step();
        Assert.True(menu.Owner.IsActive);
        menu.Close();

        // None of these opens the menu: two or four fingers for 2 seconds, or three for 1.4. Three
        // fingers for 1.6 seconds do so below, which puts the limit between these two times.
        foreach (var (fingers, seconds) in (ReadOnlySpan<(int, float)>)[(2, 2), (4, 2), (3, 1.4f)])
        {
            game.Host.Press(Screen.Size / 2);
            input.TouchCount = fingers;
            game.Host.Wait(seconds);
            Assert.False(menu.Owner.IsActive);
            input.TouchCount = 0;
            game.Host.Release(Screen.Size / 2);
        }

        game.Host.Press(Screen.Size / 2);
        input.TouchCount = 3;
        game.Host.Wait(1.6f);
        Assert.True(menu.Owner.IsActive);
        menu.Close();
        input.TouchCount = 0;
        game.Host.Release(Screen.Size / 2);

        // A steady pull of length 1, as gravity gives, is no shake even over 3 seconds; 1.5 opens
        // the menu within a frame.
        input.Acceleration = new Vector3(0, -1, 0);
        game.Host.Wait(3);
        Assert.False(menu.Owner.IsActive);
        input.Acceleration = new Vector3(0, 1.5f, 0);
        game.Host.Step();
        Assert.True(menu.Owner.IsActive);
    }

    [Fact]
    public void Every_entry_opens_framework_first_without_changing_a_value_or_showing_a_secret()
    {
        using var game = TestGame.Resume();
        var menu = Open(game);
        var names = game.Get<ConfigService>().Entries.Select(entry => entry.Name).ToHashSet();
        var before = Newtonsoft.Json.JsonConvert.SerializeObject(game.Get<ConfigService>().Entries);
        var shown = menu.Texts
            .SkipWhile(text => text != "ResetCurrentConfigToDefault")
            .TakeWhile(text => text != "Vibrations")
            .Where(names.Contains)
            .ToList();
        // Framework entries come first, then the game's, each group in alphabetical order.
        Assert.Equal(
            "Analytics, Applovin MAX, Attribution, Brannoch, Notifications, Remote config, Social, "
            + "Bonus Cards Config, MarketingConfig, Merges Config, Session Config, Tutorial Config, Wave Config",
            string.Join(", ", shown));

        // Opens from the bottom up, so that the contents of an open section lie below the headings
        // still to be found.
        foreach (var name in Enumerable.Reverse(shown))
            menu.Click(name, after: "ResetCurrentConfigToDefault");

        // This mark stands at a folded section. The check begins after Analytics, whose drivers
        // have folds of their own.
        Assert.DoesNotContain("▶", menu.Texts.SkipWhile(text => text != "Applovin MAX"));
        Assert.DoesNotContain(game.Get<MaxMediatorConfig>().SdkKey, menu.Texts);
        Assert.Equal(before, Newtonsoft.Json.JsonConvert.SerializeObject(game.Get<ConfigService>().Entries));
    }

    [Fact]
    public void Sections_follow_the_diagnostics_in_the_order_that_their_owners_were_bound()
    {
        using var game = TestGame.Resume();
        var menu = Open(game);
        // Maps each owner of a section to the first caption it draws. An owner that is not listed
        // makes the look-up below throw, so a new one must be added here.
        var firstCaption = new Dictionary<Type, string>
        {
            [typeof(SessionDebug)] = "Set Day",
            [typeof(ConfigService)] = "ResetCurrentConfigToDefault",
            [typeof(VibrationService)] = "Vibrations",
            [typeof(BrannochService)] = "Global Interval",
            [typeof(MaxMediator)] = "Max Ads Mediator",
            [typeof(PopupHelper)] = "Panels Tools",
        };
        var bound = game.Container.ResolveAll<IDebugEntry>().Select(entry => firstCaption[entry.GetType()]).ToList();

        // The game's installer runs before the framework's, so its own section leads.
        Assert.Equal("Set Day", bound[0]);
        Assert.Equal(["Diagnostics", "Crashlytics", .. bound], menu.Texts.Where(text => text is "Diagnostics"
            or "Crashlytics" || firstCaption.ContainsValue(text)));
    }

    [Fact]
    public void Campaign_counters_are_whole_number_fields_that_set_the_profile_within_what_a_save_may_hold()
    {
        using var game = TestGame.Resume();
        var profile = game.Get<CommonProfile>();
        profile.RewardedVideoCounter.Value = 3;
        var menu = Open(game);
        Assert.Equal("3", menu.Texts.SkipWhile(text => text != "Rewarded Video Counter").ElementAt(1));

        menu.Type("Inter Video Counter", "10");
        menu.Type("Purchases Counter", "987654321");

        // The typed 987654321 is cut to the most that a save may hold, and the counter that was
        // not edited keeps its 3.
        Assert.Equal((3, 10, StoredCount.Most), (
            profile.RewardedVideoCounter.Value, profile.InterVideoCounter.Value, profile.PurchasesCounter.Value));
        // Raising the counter to 10 in one edit also passes 5, so both milestones are sent.
        Assert.Equal(["10_interstitials_videos_d0", "5_interstitials_videos_d0"], game.Milestones().Where(
            name => name.Contains("interstitials", StringComparison.Ordinal)));
    }

    [Fact]
    public void Review_app_closes_the_menu_and_asks_for_a_rating_beside_the_campaign_that_is_playing()
    {
        using var game = TestGame.Resume();
        game.Get<CommonProfile>().RateUsAsked.Value = true;
        var campaigns = game.Get<BrannochService>();
        var offer = campaigns.RequestCampaign(BrannochEvents.MovesBtnTap);
        game.WaitFor<MovesOfferPanel>();

        Open(game).Click("Review APP");
        Assert.False(game.Get<DebugMenu>().Owner.IsActive);
        game.Click("RatePopup/Window/Close");

        // The offer is still there under it, and ends as the player leaves it.
        Assert.True(campaigns.AnyCampaignInProgress);
        game.Click("MovesOfferPanel/Window/Close");
        Assert.Equal(CampaignResult.Canceled, game.Host.Await(offer));
        Assert.Single(game.OutsideCalls(), call => (string?)call["call"] == "TrackImpression"
            && (string?)call["args"]!["type"] == "RateReview");
    }

    [Fact]
    public void Framework_sections_tell_whether_a_popup_is_open_and_offer_every_effect()
    {
        using var game = TestGame.Resume();
        var menu = Open(game);

        menu.Click("Print opened popups");

        Assert.Contains(game.Host.Log.Entries, entry => entry is { Level: LogLevel.Info, Message: "False" });
        // The first name of the enumeration has no button, and the caption itself is skipped. The
        // 9 is the number of effects shown and must follow the enumeration.
        Assert.Equal(
            Enum.GetNames<HapticType>()[1..],
            menu.Texts.SkipWhile(text => text != "Vibrations").Skip(1).Take(9));
    }

    [Fact]
    public void An_edit_survives_a_relaunch_until_the_configuration_is_reset()
    {
        using var game = TestGame.Resume();
        var menu = Open(game);
        menu.Click("Merges Config");
        // The first empty square drawn, (0, 6), becomes a ballista of level 0. After the switch to
        // Level, a click on it gives level 1.
        menu.Click("EM");
        menu.Click("Level");
        menu.Click("BL(0)");
        menu.Type("Wall ", "9");

        game.Relaunch();
        // Fetched again, since the relaunch builds new objects; the edited values have to come
        // from what was stored.
        var config = game.Get<MergesConfig>();
        Assert.Equal([new((0, 6), (CellType.Ballista, 1))], config.InitialValues);
        Assert.Equal([4, 4, 4, 4, 9], config.DropParams);

        Open(game).Click("ResetCurrentConfigToDefault");
        // The reset changes the same object, which is why config shows the defaults without being
        // fetched again.
        Assert.Equal((0, 4), (config.InitialValues.Count, config.DropParams[4]));
        Assert.False(File.Exists(ConfigService.GetPathToLocalConfig()));
    }

    [Fact]
    public void A_square_steps_its_level_round_the_maximum_and_its_kind_on_to_empty_which_unlists_it()
    {
        using var game = TestGame.Resume();
        var config = game.Get<MergesConfig>();
        var top = config.Rows - 1;
        config.MaxCellLevel = 2;
        config.InitialValues.AddRange([new((0, top), (CellType.Tower, 2)), new((1, top), (CellType.Wall, 4))]);
        var menu = Open(game);
        menu.Click("Merges Config");

        menu.Click("Level");
        menu.Click("TW(2)");
        menu.Click("WL(4)");
        // Both results equal the next level modulo 3, the maximum plus one: 2 becomes 3 mod 3 = 0,
        // and 4, which lies above the maximum, becomes 5 mod 3 = 2.
        Assert.Equal([new((0, top), (CellType.Tower, 0)), new((1, top), (CellType.Wall, 2))], config.InitialValues);

        menu.Click("Type");
        // The three clicks hit the same square: the tower becomes a wall, then VD, and then empty,
        // which takes it off the list. The other square reads WL(2) and is not hit.
        foreach (var caption in (ReadOnlySpan<string>)["TW(0)", "WL(0)", "VD"])
            menu.Click(caption);
        Assert.Equal([new((1, top), (CellType.Wall, 2))], config.InitialValues);
    }

    [Fact]
    public void The_open_sections_and_the_scroll_position_are_as_they_were_after_a_relaunch()
    {
        using var game = TestGame.Resume();
        var menu = Open(game);
        menu.Click("Session Config");
        game.Host.Scroll(Screen.Size / 2, -5);
        var scrolled = game.Get<DebugMenu>().ScrollPosition;

        game.Relaunch();
        menu = Open(game);

        // Makes sure that there was a scroll to keep, or the comparison below would pass at zero.
        Assert.True(scrolled.Y > 0);
        Assert.Equal(scrolled, game.Get<DebugMenu>().ScrollPosition);
        // This text of the Session section shows without a click after the relaunch, so the
        // section came back open.
        Assert.Contains("Boosters Reward", menu.Texts);
        Assert.DoesNotContain("Initial values", menu.Texts);
    }

    [Fact]
    public void Set_day_restarts_on_that_day_with_the_same_board_and_the_boosters_added()
    {
        using var game = TestGame.Resume(health: 3);
        game.Host.Wait(2);
        var board = game.Session.State.Value!.Cells.ToList();
        var swaps = game.Get<Profile.General>().Boosters[BoosterType.Swap].Value;
        var menu = Open(game);

        menu.Click("+Swap");
        menu.Type("Set Day", "14");
        game.WaitForReload(() => menu.Click("Set"));

        Assert.Equal((14, 10), (game.Session.Day.Value, game.Session.Health.Value));
        Assert.Equal(swaps + 1, game.Get<Profile.General>().Boosters[BoosterType.Swap].Value);
        Assert.Equal(board, game.Session.State.Value!.Cells);
    }

    [Fact]
    public void Set_day_offers_no_day_later_than_the_counter_has_room_for()
    {
        using var game = TestGame.Resume();
        var menu = Open(game);

        menu.Type("Set Day", "123456");
        game.WaitForReload(() => menu.Click("Set"));

        Assert.Equal(Profile.Session.LatestDay, game.Session.Day.Value);
    }

    [Fact]
    public void Restarting_with_initial_values_skips_squares_outside_the_board()
    {
        using var game = TestGame.Resume();
        game.Host.Wait(2);
        // (0, 0) is on the board and (9, 9) is not; the restart has to place the one and pass over
        // the other without failing.
        game.Get<MergesConfig>().InitialValues.AddRange(
            [new((0, 0), (CellType.Wall, 3)), new((9, 9), (CellType.Wall, 3))]);
        var menu = Open(game);

        game.WaitForReload(() => menu.Click("Restart with Initial values"));

        Assert.Equal(3, game.Session.State.Value![(0, 0)].Level);
    }

    [Fact]
    public void Restarting_with_initial_values_needs_no_stored_board()
    {
        using var game = TestGame.Resume();
        game.Settle();
        var menu = Open(game);
        game.Session.State.Value = null;

        game.WaitForReload(() => menu.Click("Restart with Initial values"));

        game.WaitUntil(() => game.Session.State.Value is not null);
    }

    [Fact]
    public void Tutorials_can_be_completed_in_the_middle_of_one_and_reset_with_the_game()
    {
        using var game = TestGame.FirstPlay();
        game.Wait(3);

        game.WaitForReload(() => Open(game).Click("Complete tutorial"));
        Assert.All(Enum.GetValues<TutorialType>(), type => Assert.True(IsCompleted(type)));

        game.Settle();
        game.Session.Day.Value = 7;
        game.WaitForReload(() => Open(game).Click("Reset tutorial"));
        Assert.All(Enum.GetValues<TutorialType>(), type => Assert.False(IsCompleted(type)));
        Assert.Equal(0, game.Day);

        // Fetches the profile at each call, because the reload replaces it.
        bool IsCompleted(TutorialType type) => game.Get<Profile.Tutorial>().IsCompleted(type);
    }

    [Theory]
    [InlineData("Restart")]
    [InlineData("Set")]
    [InlineData("Reset tutorial")]
    public void The_application_can_be_restarted_in_the_middle_of_a_night(string button)
    {
        // With no moves left the game goes on to the night by itself.
        using var game = TestGame.Resume(day: 3, moves: 0);
        game.WaitForNight();
        game.Wait(3);

        game.WaitForReload(() => Open(game).Click(button));
        game.Wait(1);

        // Restart keeps the day. Set takes the untouched field, which gives day 0, and a tutorial
        // reset begins at day 0 as well.
        Assert.Equal(button == "Restart" ? 3 : 0, game.Day);
    }

    [Fact]
    public void The_opening_chest_can_be_finished()
    {
        using var game = TestGame.Resume();
        var chests = game.Get<Profile.Chests>();
        chests.AddChest(Engine.Random);
        chests.StartOpen();

        Open(game).Click("Open Current Chest");

        Assert.True(chests.HasOpened());
    }

    [Fact]
    public void An_entry_that_closes_the_menu_leaves_it_whole_for_the_next_time()
    {
        using var game = TestGame.Resume();
        var menu = Open(game);
        var captions = menu.Texts.Count();

        menu.Click("Show Debugger");
        Assert.Empty(menu.Texts);

        // An equal count shows that no section was lost when an entry closed the menu.
        Assert.Equal(captions, Open(game).Texts.Count());
    }

    [Fact]
    public void Cards_keep_their_ids_when_one_goes_and_take_their_rows_with_a_new_kind()
    {
        using var game = TestGame.Resume();
        var cards = game.Get<BonusCardsConfig>().GameBonusCards;
        var menu = Open(game);
        menu.Click("Bonus Cards Config");

        menu.Click("-", after: "Game Bonus Cards");
        // The first card is gone and the next keeps its id 1: ids are not renumbered by position.
        Assert.Equal((1, BonusCardType.AdditionalMovesPerDay), cards[0].Key);
        menu.Click("...", after: "Game Bonus Cards");
        menu.Click("DecreaseEnemySpeed", after: "Game Bonus Cards");
        menu.Click("+", after: "Game Bonus Cards");

        // The new kind brings its own id, so the card that had id 1 now has id 0.
        Assert.Equal(new((0, BonusCardType.DecreaseEnemySpeed), 2), cards[0]);
        Assert.Equal(new((13, BonusCardType.None), 0), cards[^1]);
    }

    [Fact]
    public void Rewards_and_wave_settings_are_removed_and_added_in_place_and_relabelled_at_once()
    {
        using var game = TestGame.Resume();
        var (rewards, waves) = (game.Get<SessionConfig>().SessionRewards, game.Get<WaveConfig>().EnemySettings);
        waves.AddRange([new() { StartDay = 10 }, new() { StartDay = 20 }]);
        var menu = Open(game);
        menu.Click("Wave Config");
        menu.Click("Session Config");
        // A row lasts until the day before the next one starts, so a start of 10 ends the row
        // before it at 9, and the last row stays open.
        Assert.Equal(["Days 0-9", "Days 10-19", "Days 20-..."], DayLabels());

        menu.Click("Remove reward", after: "Reward 0:");
        menu.Click("Add Reward");
        menu.Click("+", after: "Reward 2:");
        menu.Click("Health", after: "Reward 2:");
        // The first "-" behind this label belongs to the next row, so the row starting on day 20
        // goes, as the labels below show.
        menu.Click("-", after: "Days 10-19");

        // The lists are edited in place, so the references taken at the start show the result.
        Assert.Equal([[OfferType.Moves], [OfferType.Moves], [OfferType.Health]], rewards.Select(reward => reward.Types));
        Assert.Equal((0, 0), rewards[^1].Counter);
        Assert.Equal(
            ["Reward 0:", "Reward 1:", "Reward 2:"],
            menu.Texts.Where(text => text.StartsWith("Reward ", StringComparison.Ordinal) && text.EndsWith(':')));
        Assert.Equal(["Days 0-9", "Days 10-..."], DayLabels());

        IEnumerable<string> DayLabels() => menu.Texts.Where(text => text.StartsWith("Days ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_driver_switched_off_folds_and_comes_back_open_and_an_event_switched_off_keeps_its_parameters()
    {
        using var game = TestGame.Resume();
        var driver = game.Get<AnalyticsConfig>().FirebaseDriverData;
        var menu = Open(game);
        menu.Click("Analytics");
        menu.Click("Firebase");
        var (name, parameter) = ("Rewarded_Video", RewardedAdEvent.SourceParam);
        Assert.Equal([name, "", parameter], menu.Texts.SkipWhile(text => text != name).Take(3));

        // The parameter is switched off before its event, because its row is hidden once the event
        // is off.
        menu.Click("", after: name, then: parameter);
        menu.Click("", after: name);
        var filter = driver.EventsData.Single(data => data.Name == name);
        Assert.True(filter.FullyDisabled);
        Assert.DoesNotContain(parameter, menu.Texts.SkipWhile(text => text != name).Take(3));

        driver.Enabled = false;
        game.Step();
        Assert.DoesNotContain("Supported Events", menu.Texts);
        driver.Enabled = true;
        game.Step();
        // Firebase was not clicked again, so finding this switch shows that the driver came back
        // open.
        menu.Click("", after: name);

        Assert.False(filter.FullyDisabled);
        Assert.Equal([parameter], filter.DisabledParams);
        Assert.Equal(parameter, menu.Texts.SkipWhile(text => text != name).ElementAt(2));
    }

    [Fact]
    public void The_counter_shows_even_a_crawl_and_passes_over_a_frame_of_no_length()
    {
        using var game = TestGame.Resume();

        // Eight frames of half a second make 2 a second. The frame of length 0 that follows must
        // leave this figure alone, since no rate can be worked out from it.
        game.Host.FrameTime = 0.5f;
        game.Step(8);
        game.Host.FrameTime = 0;
        game.Step();

        Assert.Equal(2, game.Get<FramesPerSecondCounter>().Current);
    }

    [Fact]
    public void An_idle_frame_of_the_game_allocates_nothing_once_the_menu_is_closed_again()
    {
        using var game = TestGame.Resume(board: Boards.Quiet());
        Open(game).Click("Close");
        game.Host.MovePointer(Screen.Size / 2);
        // Lets what the closing menu and the moved pointer set off come to rest before measuring.
        game.Wait(20);

        // Counts the bytes of this thread, so work on other threads stays out of the measure.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(600);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Restarts_leave_nothing_of_the_earlier_application_alive()
    {
        using var game = TestGame.Resume();
        // The service is held weakly; a plain local could keep it alive and make the test fail.
        var first = Weakly(() => game.Get<ConfigService>());

        for (var i = 0; i < 3; i++)
            game.WaitForReload(() => Open(game).Click("Restart"));
        GC.Collect();

        Assert.False(first.IsAlive);
        Assert.Equal(["Starter", "Puzzle"], game.Host.Engine.Scenes.Loaded.Select(scene => scene.Name));
    }

    /// <summary>
    /// Runs in a method of its own so that no strong reference to the target stays in the caller's
    /// frame.
    /// </summary>
    private static WeakReference Weakly(Func<object> target) => new(target());

    private static GuiDriver Open(TestGame game)
    {
        game.Host.PressKey(Key.F8);
        return new GuiDriver(game.Host);
    }
}
