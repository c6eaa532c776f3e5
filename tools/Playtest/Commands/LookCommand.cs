/*
 * Photographs either one loaded scene, with templates cloned into it, or a contact sheet of
 * templates and sprites when no scene is named. The constructor registers the options and hands
 * the parsed line to Look, which makes the Studio before it loads anything. Look then fills the
 * scene or the sheet, shows the window, passes the scripted actions in order to Perform, and saves
 * the final picture. Names that match nothing end the work with a StartException, raised by Find,
 * TemplatesAt, SpritesAt or Perform.
 */
using System.Globalization;
using Vexlane.Game.DevTools;

namespace Vexlane.Playtest;

/// <summary>Photographs a scene, templates or atlases, for those who author them.</summary>
sealed class LookCommand : Command
{
    readonly Argument<string> output = new("png") { Description = "The picture to write" };
    readonly Option<string> scene = new("--scene") { Description = "A scene to load" };
    readonly Option<string[]> templates = Many(
        "--templates",
        "Templates or folders of them; side by side without a scene"
    );
    readonly Option<string> under = new("--under") { Description = "The scene's object under which the templates go" };
    readonly Option<string[]> atlases = Many("--atlas", "Atlases or single sprites to lay out");
    readonly Option<string[]> actions = Many(
        "--do",
        "In order: wait:SECONDS key:NAME click:X,Y hover:X,Y (from the top left) on:OBJECT off:OBJECT shot:PNG"
    );
    readonly Option<string[]> content = Many("--content", "Folders that lie over the shipped content");
    readonly Option<string> dataFolder = new("--data-dir") { Description = "Saves to start from; none by default" };
    readonly Option<float> scale = Number("--scale", "Pixels to a logical pixel", 1);
    readonly Option<float> pitch = Number("--pitch", "Degrees that the camera looks down on templates", 45);
    readonly Option<float> turn = Number("--turn", "Degrees that templates are turned about y", 0);
    readonly Option<float> zoom = Number("--zoom", "Pixels to a unit of a template; 0 fits each to its cell", 0);
    readonly Option<int?> roomEditor = Launcher.RoomEditorOption();
    readonly Option<bool> cheats = new("--cheats") { Description = "Lays the cheat panel over the scene" };

    public LookCommand()
        : base("look", "Writes a picture of a scene, of templates or of atlases")
    {
        Add(output);
        foreach (
            var option in (Option[])
                [
                    scene,
                    templates,
                    under,
                    atlases,
                    actions,
                    content,
                    dataFolder,
                    scale,
                    pitch,
                    turn,
                    zoom,
                    roomEditor,
                    cheats,
                ]
        )
            Add(option);
        SetAction(line => Launcher.ReportingFaults(() => Look(line)));
    }

    /// <summary>
    /// The empty default lets Look call GetRequiredValue and loop over nothing when the option is
    /// left out, and several values may follow one mention of the name.
    /// </summary>
    static Option<string[]> Many(string name, string description) =>
        new(name)
        {
            Description = description,
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => [],
        };

    static Option<float> Number(string name, string description, float usual) =>
        new(name) { Description = description, DefaultValueFactory = _ => usual };

    void Look(ParseResult line)
    {
        using var studio = new Studio(extraContent: line.GetValue(content), dataFolder: line.GetValue(dataFolder));
        // Both branches below use the templates, so they are resolved first. ToArray loads them
        // once, gives the sheet its count, and makes a wrong path fail before a scene is loaded.
        var shown = line.GetRequiredValue(templates).SelectMany(TemplatesAt).ToArray();
        // Whether the option was given is asked apart from its number: given without one, it opens
        // room 0.
        var isEditing = line.GetResult(roomEditor) != null;
        // The room editor wins over --scene. Only this branch reads --under and --cheats, and only
        // the other reads --atlas, --pitch, --turn and --zoom.
        if ((isEditing ? DeveloperTools.RoomEditorSceneName : line.GetValue(scene)) is { } name)
        {
            Scene.Load(name);
            if (isEditing)
                DeveloperTools.ShowRoom(line.GetValue(roomEditor) ?? 0);
            if (line.GetValue(cheats))
                DeveloperTools.AddCheatPanel();
            var parent = line.GetValue(under) is { } path ? Find(path).Transform : null;
            foreach (var template in shown)
                template.Clone(parent).SetActive(true);
        }
        else
        {
            var sprites = line.GetRequiredValue(atlases).SelectMany(SpritesAt).ToArray();
            // The sheet needs the full count up front, since its grid and the screen's size follow
            // from it. With neither a scene nor anything to lay out the count is 0, and the
            // constructor throws.
            var sheet = new ContactSheet(shown.Length + sprites.Length);
            foreach (var template in shown)
                sheet.Add(template, line.GetValue(pitch), line.GetValue(turn), line.GetValue(zoom));
            foreach (var sprite in sprites)
                sheet.Add(sprite);
        }

        studio.Window.Show(line.GetValue(scale));
        // Frames pass before the first action, so that even without actions the picture shows
        // content that has been through an update.
        studio.Host.Frames(2);
        foreach (var action in line.GetRequiredValue(actions))
            Perform(studio, action);
        // Comes after the actions, so the output shows where they led; shot actions catch the
        // moments between.
        studio.Window.SaveScreenshot(line.GetRequiredValue(output));
    }

    /// <summary>
    /// Splits at the first colon only, so the argument may hold colons itself: "shot:C:/a.png"
    /// gives "shot" and "C:/a.png". An action with no colon matches no case and is refused.
    /// </summary>
    static void Perform(Studio studio, string action)
    {
        switch (action.Split(':', 2))
        {
            case ["wait", var seconds]:
                // The invariant culture makes "0.5" half a second whatever the machine's decimal
                // sign is.
                studio.Host.Seconds(double.Parse(seconds, CultureInfo.InvariantCulture));
                break;
            case ["key", var key]:
                studio.Host.Tap(Enum.Parse<Key>(key, ignoreCase: true));
                break;
            case ["click", var point]:
                studio.Host.Click(Point(point));
                break;
            case ["hover", var point]:
                Pointer.ReportPosition(Point(point));
                break;
            case [("on" or "off") and var state, var path]:
                Find(path).SetActive(state == "on");
                break;
            case ["shot", var file]:
                studio.Window.SaveScreenshot(file);
                // Returns without letting a frame pass, so taking a picture does not move the game
                // on.
                return;
            default:
                throw new StartException($"There is no action {action}.");
        }
        studio.Host.Frames();
    }

    /// <summary>
    /// Turns a point counted from the top left into one counted from the bottom: on a screen 720
    /// high, "100,20" becomes (100, 700). The text needs two numbers, and further ones are ignored.
    /// </summary>
    static Vector2 Point(string text)
    {
        var numbers = Array.ConvertAll(text.Split(','), number => float.Parse(number, CultureInfo.InvariantCulture));
        return new Vector2(numbers[0], Screen.Height - numbers[1]);
    }

    /// <summary>
    /// Matches whole names at the end of a path, which is what the added slashes are for:
    /// "Panel/Play" finds "Menu/Panel/Play" but not "Menu/SidePanel/Play". Case counts, and the
    /// first match wins.
    /// </summary>
    static SceneObject Find(string pathEnd) =>
        Scene.AllObjects().Find(candidate => $"/{candidate.Path}".EndsWith($"/{pathEnd}", StringComparison.Ordinal))
        ?? throw new StartException($"There is no object {pathEnd}.");

    /// <summary>
    /// A template of exactly this path comes before a folder of it. The list pattern asks for at
    /// least one file, so an empty folder is reported like a missing template.
    /// </summary>
    static IEnumerable<SceneObject> TemplatesAt(string path) =>
        Template.Load(path) is { } template ? [template]
        : Resources.List("templates", path, ".yaml") is [_, ..] folder ? folder.Select(file => Template.Load(file)!)
        : throw new StartException($"There is no template {path}.");

    /// <summary>
    /// Tries the path as an atlas first, then as a single sprite, which is returned as a list of
    /// one.
    /// </summary>
    static IEnumerable<Sprite> SpritesAt(string path) =>
        Resources.Load<Atlas>(path)?.Sprites
        ?? [Resources.Load<Sprite>(path) ?? throw new StartException($"There is no atlas or sprite {path}.")];
}
