namespace Korvelin.Core;

/// <summary>
/// A hold on the campaign slot for a campaign that the player has chosen, from the tap until the flow that asks for it
/// has ended. A spinner or a popup's hide may stand between the two.
/// </summary>
/// <remarks>
/// Made by <see cref="BrannochService.PrepareClaim"/>, which holds nothing until <see cref="Take"/>. Whoever makes one
/// disposes of it, in a using, whichever way the flow ends; the scene's end lets it go as well, so that a flow which
/// never resumes cannot keep the next game's moments out.
/// </remarks>
public sealed class CampaignClaim : IDisposable
{
    private readonly BrannochService _service;
    private readonly CancellationTokenRegistration _sceneEnd;
    private bool _isHeld;
    private bool _isReleased;

    internal CampaignClaim(BrannochService service, CancellationToken scene)
    {
        _service = service;
        _sceneEnd = scene.Register(Dispose);
    }

    /// <summary>Holds the slot from now on. Taking it again, or after its release, changes nothing.</summary>
    public void Take()
    {
        if (_isHeld || _isReleased)
            return;

        _isHeld = true;
        _service.AddClaim(1);
    }

    public void Dispose()
    {
        if (_isReleased)
            return;

        _isReleased = true;
        _sceneEnd.Dispose();
        if (_isHeld)
            _service.AddClaim(-1);
        _isHeld = false;
    }
}
