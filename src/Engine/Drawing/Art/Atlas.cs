/*
 * Gathers the sprites of a sheet and then of a folder with the same path through Add, which keeps
 * them in that order and indexes them by name for Find.
 */
namespace Vexlane.Engine;

/// <summary>The named sprites of the sheet content/art/PATH.svg and of the files in the folder content/art/PATH.</summary>
public sealed class Atlas : Asset, ILoadable<Atlas>
{
    readonly Dictionary<string, Sprite> byName = [];
    readonly List<Sprite> sprites = [];

    public IReadOnlyList<Sprite> Sprites => sprites;

    public static Atlas? Load(string path)
    {
        if (path == "")
            return null;

        var atlas = new Atlas { Name = path };
        if (Resources.Load<SvgFile>(path) is { IsSheet: true } sheet)
            atlas.Add(sheet);
        // Keeps only files directly in the folder: for the path ui, ui/ok has its last slash at 2,
        // the path's length, but ui/icons/ok has it at 8.
        foreach (var file in Resources.List("art", path, ".svg").Where(file => file.LastIndexOf('/') == path.Length))
            atlas.Add(Resources.Load<SvgFile>(file)!);
        return atlas.sprites.Count > 0 ? atlas : null;
    }

    public Sprite? Find(string name) => byName.GetValueOrDefault(name);

    void Add(SvgFile file)
    {
        foreach (var sprite in file.Sprites)
        {
            if (!byName.TryAdd(sprite.Name, sprite))
                throw new ContentException($"{file.Name}: The atlas {Name} already has a sprite {sprite.Name}.");
            sprites.Add(sprite);
        }
    }
}
