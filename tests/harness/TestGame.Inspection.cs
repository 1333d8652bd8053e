using Korvelin.Core;
using Newtonsoft.Json.Linq;
using Quennet.Zoradi.UserProfile;

namespace Zoradi.Harness;

// Looking into the running game and its files.
public sealed partial class TestGame
{
    public Profile.Session Session => Get<Profile.Session>();

    public Profile.General General => Get<Profile.General>();

    public int Health => Session.Health.Value;

    public int Moves => Session.Moves.Value;

    public int Day => Session.Day.Value;

    /// <summary>The container of the module that is playing, or else the application's.</summary>
    public Container Container => FindAll<SceneContext>().Last(context => context.HasRun).Container;

    /// <summary>A service, section, configuration entry or scene controller.</summary>
    public T Get<T>(object? id = null) => Container.Resolve<T>(id);

    /// <summary>The first such component on an active object of any scene, or null.</summary>
    public T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    public IEnumerable<T> FindAll<T>(bool includeInactive = false)
        where T : class => Host.Engine.Scenes.Loaded
            .SelectMany(scene => scene.Roots)
            .SelectMany(root => root.FindAllInChildren<T>(includeInactive));

    /// <summary>The panel of that class that has finished showing, or null.</summary>
    public T? Shown<T>()
        where T : Panel => FindAll<T>().FirstOrDefault(panel => panel.State.CurrentValue == Panel.PanelState.Show);

    /// <summary>Loads a panel, for a caller that opens it by itself.</summary>
    public T Load<T>(object? id = null)
        where T : Panel => Host.Await(Get<IPanel<T>>(id).LoadPanel());

    /// <summary>The file of a profile section, such as "Session". It serves while the game is closed too.</summary>
    public string SavePath(string section) =>
        Path.Combine(Directory.GetDirectories(Path.Combine(DataDirectory, "profiles")).Single(), $"{section}.json");

    public JObject ReadSave(string section) => JObject.Parse(File.ReadAllText(SavePath(section)));

    public void EditSave(string section, Action<JObject> edit)
    {
        var save = ReadSave(section);
        edit(save);
        File.WriteAllText(SavePath(section), save.ToString());
    }

    /// <summary>What the outside services have been asked so far, as objects with "sdk", "call" and "args".</summary>
    public IReadOnlyList<JObject> OutsideCalls()
    {
        var path = Path.Combine(DataDirectory, "outside-calls.jsonl");
        return File.Exists(path) ? [.. File.ReadLines(path).Select(JObject.Parse)] : [];
    }
}
