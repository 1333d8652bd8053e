namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>
/// Each ballista's whole picture with its crossbow pointing down the board, as it rests, for the effects that outlive
/// the piece. Made once for each art, from a rig that lives only for that.
/// </summary>
internal sealed class FrontPictures
{
    private readonly Dictionary<string, Sprite> _pictures = [];

    public static Sprite Of(string art)
    {
        var pictures = Engine.Current.Local<FrontPictures>()._pictures;
        if (pictures.TryGetValue(art, out var picture))
            return picture;

        var rig = Rig.Build(art);
        rig.Show("head", isShown: false);
        rig.Show("head_front");
        picture = pictures[art] = rig.Snapshot($"{art}, facing down");
        rig.Owner.Destroy();
        return picture;
    }
}
