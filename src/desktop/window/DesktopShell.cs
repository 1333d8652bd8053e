namespace Quennet.Zoradi.Desktop;

/// <summary>The clipboard, the browser and the task bar, through SDL.</summary>
internal sealed unsafe class DesktopShell(GameWindow window) : ISystemShell
{
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool KeepScreenAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    // Any other scheme could start a program or open a file.
    public bool OpenUrl(Uri address) =>
        address is { IsAbsoluteUri: true, Scheme: "http" or "https" } && SDL_OpenURL(address.AbsoluteUri);

    public void RequestAttention() => SDL_FlashWindow(window.Handle, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);

    public void ShowFatalError(string message)
    {
        // The box waits for a click, and whoever started the game from a script sees only this.
        Console.Error.WriteLine(message);
        SDL_ShowSimpleMessageBox(
            SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, SDL_GetWindowTitle(window.Handle), message, window.Handle);
    }
}
