using System.Globalization;

namespace Korvelin.Platform;

/// <summary>A label that shows the translation of a key, and takes it again when texts are relocalized.</summary>
public class LocalizedLabel : Label
{
    /// <summary>While it is empty, the label keeps whatever text it is given.</summary>
    public string Key
    {
        get;
        set
        {
            field = value;
            Translate();
        }
    } = "";

    /// <summary>What fills the translation's placeholders.</summary>
    public object[] Arguments
    {
        get;
        set
        {
            field = value;
            Translate();
        }
    } = [];

    protected override void OnEnable()
    {
        Localization.Current.Relocalized += Translate;
        Translate();
    }

    protected override void OnDisable()
    {
        Localization.Current.Relocalized -= Translate;
        base.OnDisable();
    }

    private void Translate()
    {
        if (Key.Length == 0)
            return;

        var text = Localization.Current.Translate(Key);
        Text = Arguments.Length == 0 ? text : string.Format(CultureInfo.InvariantCulture, text, Arguments);
    }
}
