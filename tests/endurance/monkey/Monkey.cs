using Korvelin.Core;
using Korvelin.Utilities;
using Quennet.Zoradi.Modules.Puzzle;

namespace Zoradi.Tests.Endurance;

/// <summary>
/// Does at random all that a mouse and a window manager can do to the game, often many things a frame.
/// </summary>
internal sealed class Monkey(TestGame game, SeededRandom random)
{
    private Vector2 _pointer;

    /// <summary>How many pointer and window events it has sent.</summary>
    public int Events { get; private set; }

    private Engine Engine => game.Host.Engine;

    public void Act()
    {
        // Blind clicks alone would seldom get past a popup, so much of what it does is aimed.
        Action deed = random.Next(100) switch
        {
            < 28 => () => Click(AnyButton()),
            < 36 => () => Click(AnyPiece()),
            < 42 => () => Click(Anywhere()),
            < 62 => () => Drag(AnyPiece(), reach: 220),
            < 67 => () => Drag(AnyButton(), reach: 400),
            < 70 => () => Drag(Anywhere(), reach: 1500),
            < 74 => () => Send(InputKind.PointerDown, random.Next(2) == 0 ? AnyPiece() : AnyButton()),
            < 78 => () => Send(InputKind.PointerUp, _pointer),
            < 82 => () => Send(InputKind.PointerMove, Anywhere()),
            < 84 => () => Send(InputKind.Wheel, AnyButton()),
            < 85 => () => Send(InputKind.PointerLeave, _pointer),
            < 87 => LoseFocus,
            < 88 => Minimize,
            < 90 => Resize,
            < 91 => ToggleNetwork,
            < 93 => FollowLesson,
            _ => () => game.Wait(random.Range(0, 1.2f)),
        };
        deed();
    }

    /// <summary>Hands the game back as a player would find it: in front, online, in a usable window.</summary>
    public void LetGo()
    {
        Send(InputKind.PointerUp, _pointer);
        Engine.Lifecycle.SetFocus(true);
        Engine.Display.WindowSize = Screen.DesignSize / 2;
        game.Get<NetworkService>().ForceDisabled = false;
        game.Step(2);
    }

    private void Click(Vector2 point)
    {
        for (var clicks = random.Next(5) == 0 ? 2 : 1; clicks > 0; clicks--)
        {
            Send(InputKind.PointerDown, point);
            Send(InputKind.PointerUp, point);
        }
    }

    /// <param name="reach">The longest way along either axis, in design units.</param>
    private void Drag(Vector2 from, float reach)
    {
        var way = new Vector2(random.Range(-reach, reach), random.Range(-reach, reach)) * Screen.PixelsPerDesignUnit;
        Send(InputKind.PointerDown, from);
        for (int stage = 1, stages = random.Next(1, 5); stage <= stages; stage++)
            Send(InputKind.PointerMove, from + way * stage / stages);
        if (random.Next(8) > 0)
            Send(InputKind.PointerUp, _pointer);
    }

    private void LoseFocus()
    {
        Happen(() => Engine.Lifecycle.SetFocus(false));
        if (random.Next(4) > 0)
            Happen(() => Engine.Lifecycle.SetFocus(true));
    }

    private void Minimize()
    {
        Happen(() => Engine.Lifecycle.SetFocus(false));
        Happen(() => Engine.Lifecycle.SetPaused(true));
        game.Host.Clock.UtcNow += TimeSpan.FromMinutes(random.Next(2) * random.Next(600));
        Happen(() => Engine.Lifecycle.SetPaused(false));
        Happen(() => Engine.Lifecycle.SetFocus(true));
    }

    private void Resize()
    {
        var isTiny = random.Next(8) == 0;
        var most = isTiny ? 40 : 4000;
        Happen(() => Engine.Display.WindowSize = new Vector2(random.Next(1, most), random.Next(1, most)));

        // Where sizes round to nothing, drawing is both likeliest to fail and cheap enough to try.
        if (isTiny)
            game.Host.TakeScreenshot().Dispose();
    }

    private void ToggleNetwork() => game.Get<NetworkService>().ForceDisabled = random.Next(4) == 0;

    private void FollowLesson() => _ = game.CopyHand() || game.TapMascot();

    private void Send(InputKind kind, Vector2 point)
    {
        _pointer = point;
        Happen(() => Engine.Input.Post(new InputEvent(kind, point) { Scroll = random.Range(-5, 5) }));
    }

    private void Happen(Action happening)
    {
        happening();
        Events++;
        game.Step(random.Next(3));
    }

    private Vector2 Anywhere() => HeadlessHost.DesignPoint(random.Range(-100, 1180), random.Range(-100, 2020));

    private Vector2 AnyButton() => game.FindAll<Button>().ToList() is [_, ..] buttons
        ? HeadlessHost.CenterOf(buttons.GetRandom(random).Owner)
        : Anywhere();

    private Vector2 AnyPiece() => game.FindAll<CellObject>().ToList() is [_, ..] pieces
        ? game.Get<Camera>(PuzzleToken.GameCameraId).WorldToScreen(pieces.GetRandom(random).Transform.Position)
        : Anywhere();
}
