/*
 * Tests how YAML text becomes templates and how templates become live objects. A test puts files
 * into the world's content with AddContent or hands text to Template.Parse, then inspects the
 * template or a clone of it. Gadget offers the kinds of field that the templates fill in, and Knob
 * serves as a nested template with parameters. Other tests cover reading files ahead, where an
 * early parse is used even if the file changes before loading, and the listing of component
 * classes by assembly.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Vexlane.Tests;

public class TemplateTests
{
    [Serializable]
    public sealed class Slot
    {
        public Transform? place;
        public float[] weights = null!;
    }

    public sealed class Gadget : Behaviour
    {
        /// <summary>
        /// No code here sets the fields marked null!. Where a template's text gives no value,
        /// loading supplies an empty string or list, as the root gadget of the clone test shows.
        /// </summary>
        public string title = null!;
        public Gadget? partner;
        public SceneObject? spare;
        public Color tint;
        public List<Slot> slots = null!;
        public List<MethodCall> onUse = null!;
        public int picked;

        /// <summary>
        /// Private, yet reached by name from the onUse text of a template.
        /// </summary>
        void Pick(int index) => picked = index;
    }

    /// <summary>Shares its name with the game's item icon.</summary>
    public sealed class ItemIcon : Behaviour;

    /// <summary>
    /// Plain is the title unless the user passes another, and ~ gives a parameter a null default.
    /// Cap is found by its bare name although it lies under Rim.
    /// </summary>
    const string Knob = """
        params: { title: Plain, partner: ~, onUse: ~ }
        layer: UI
        Gadget: { title: $title, partner: $partner, onUse: $onUse, slots: [{ place: Cap, weights: [1, 2] }] }
        children:
          Rim: { children: { Cap: { position: [1, 2] } } }
        """;

    [Fact]
    public void ACloneOfANestedTemplateRefersToItsOwnParts() =>
        World.Run(static world =>
        {
            world.AddContent("templates/Knob.yaml", Knob);
            var template = Template.Parse(
                "Box",
                """
                Probe:
                Gadget: { tint: amber/0.5, spare: template:Knob }
                children:
                  Left: { use: Knob, with: { title: Go, partner: Right, onUse: ^.Pick(3) } }
                  Right: { use: Knob, children: { Rim/Cap: { active: false } } }
                """
            );
            // Parsing builds the Probe without running its hooks; they run when the clone is made.
            Assert.Equal("", Probe.Take());

            var box = template.Clone();
            var gadgets = box.GetComponentsInChildren<Gadget>();
            var (root, left, right) = (gadgets[0], gadgets[1], gadgets[2]);
            // The caret leads from Left to its parent, so this call sets picked to 3 on the cloned
            // root, while the template's own gadget stays at 0.
            left.onUse.Single().Invoke();
            // Changes the clone's array; the template's must still hold 1.
            left.slots[0].weights[0] = 9;

            Assert.Equal("Box.create Box.enable", Probe.Take());
            Assert.Equal(("", "Go", "Plain"), (root.title, left.title, right.title));
            // Right lies outside the Knob that holds the reference, and the clone points to its
            // own Right rather than the template's.
            Assert.Same(right, left.partner);
            Assert.Same(box.Transform.Find("Right/Rim/Cap"), right.slots[0].place);
            Assert.False(right.slots[0].place!.SceneObject.ActiveSelf);
            Assert.Equal(Layers.Named("UI"), right.slots[0].place!.SceneObject.Layer);
            // A reference to another template is not cloned along; it stays the one loaded
            // template.
            Assert.Same(Template.Load("Knob"), root.spare);
            Assert.Equal((3, 0.5f), (root.picked, root.tint.A));
            Assert.Empty(root.slots);
            Assert.Equal(0, template.GetComponent<Gadget>()!.picked);
            Assert.Equal(1, template.Transform.Find("Left")!.GetComponent<Gadget>()!.slots[0].weights[0]);
        });

    [Fact]
    public void ANumberedComponentIsTheOneOfItsClassAtThatPlace() =>
        World.Run(static world =>
        {
            world.AddContent("templates/Pair.yaml", "Gadget: { title: a }\nItemIcon: {}\nGadget#2: { title: b }\n");
            world.AddContent("templates/Over.yaml", "use: Pair\nGadget#2: { picked: 2 }\nGadget#3: { title: c }\n");
            // The number counts components of the same class, so the ItemIcon in between does not
            // shift Gadget#2. Over changes the gadget titled b, and #3, which Pair lacks, is
            // added.
            var gadgets = Template.Load("Over")!.GetComponents<Gadget>();
            Assert.Equal([("a", 0), ("b", 2), ("c", 0)], gadgets.Select(gadget => (gadget.title, gadget.picked)));
        });

    [Theory]
    [InlineData("Gizmo: {}", "no component Gizmo")]
    [InlineData("TemplateTests.Slot: {}", "no component TemplateTests.Slot")]
    [InlineData("Behaviour: {}", "no component Behaviour")]
    [InlineData("Gadget: { tilte: x }", "no field tilte")]
    [InlineData("Gadget: { partner: Nobody }", "no object Nobody")]
    [InlineData("Gadget: { onUse: Fly }", "method Fly")]
    [InlineData("Gadget: { onUse: Pick(many) }", "many")]
    [InlineData("Gadget: { tint: plaid }", "not a colour")]
    [InlineData("Gadget: { title: $title }", "no parameter title")]
    [InlineData("position: [1, 2, 3, 4]", "3 numbers")]
    [InlineData("use: Missing", "no template Missing")]
    [InlineData("Gadget: a: b", "")]
    [InlineData("Gadget#two: {}", "")]
    public void AFaultNamesItsFileAndLine(string line, string message) =>
        World.Run(
            (line, message),
            static (world, fault) =>
            {
                world.AddContent("templates/Bad.yaml", $"name: Bad\n{fault.line}\n");
                var error = Assert.Throws<ContentException>(() => Template.Load("Bad"));
                Assert.StartsWith("templates/Bad.yaml:2: ", error.Message);
                // An empty expected message is contained in any text, so the last two cases check
                // the position alone.
                Assert.Contains(fault.message, error.Message);
            }
        );

    [Fact]
    public void ATemplateThatHoldsItselfIsAnErrorAndNotAHang() =>
        World.Run(static world =>
        {
            // Used holds itself as a child, Named through the reference in a field; both loops
            // must be noticed while loading.
            world.AddContent("templates/Used.yaml", "children: { Again: { use: Used } }");
            world.AddContent("templates/Named.yaml", "Gadget: { spare: template:Named }");
            Assert.Throws<ContentException>(() => Template.Load("Used"));
            Assert.Throws<ContentException>(() => Template.Load("Named"));
        });

    [Fact]
    public void AResourcePathNeverLeavesItsFolder() =>
        World.Run(static _ =>
        {
            var outside = Path.Combine(Repository.Content, "settings");
            // Shows that the file exists, so the nulls below come from the folder rule and not
            // from a missing file.
            Assert.NotNull(Resources.Find("", "settings", ".yaml"));
            Assert.All(
                ["../settings", "Sound/../../settings", @"..\settings", outside],
                path => Assert.Null(Resources.Find("sound", path, ".yaml"))
            );
        });

    [Fact]
    public void ABareNameMeansTheClassOfANamespaceAndANestedClassIsNamedWithItsOwner() =>
        World.Run(static _ =>
        {
            var icons = Template.Parse(
                "Icons",
                "children: { A: { ItemIcon: {} }, B: { TemplateTests.ItemIcon: {} }, C: { Vexlane.Tests.TemplateTests+ItemIcon: {} }, D: { Vexlane.Game.UI.Framework.ItemIcon: {} } }"
            );
            var copy = icons.Clone();
            // Two classes are called ItemIcon. The bare name picks the one that stands directly in
            // a namespace; the nested one needs its owner, joined by a dot or, in the full name,
            // by a plus.
            Assert.NotNull(copy.Transform.Find("A")!.SceneObject.GetComponent<Vexlane.Game.UI.Framework.ItemIcon>());
            Assert.NotNull(copy.Transform.Find("B")!.SceneObject.GetComponent<ItemIcon>());
            Assert.NotNull(copy.Transform.Find("C")!.SceneObject.GetComponent<ItemIcon>());
            Assert.NotNull(copy.Transform.Find("D")!.SceneObject.GetComponent<Vexlane.Game.UI.Framework.ItemIcon>());
        });

    [Fact]
    public void ATemplateReadAheadIsTheFileAsItWasThenAndAFaultyOneIsReportedWhenLoaded() =>
        World.Run(static world =>
        {
            world.AddContent("templates/Knob.yaml", Knob);
            world.AddContent("templates/Broken.yaml", "Gadget: { title: [Plain");
            DataNode
                .ReadAhead(new[] { "Knob", "Broken" }.Select(name => Resources.Find("templates", name, ".yaml")!))
                .Wait();
            // Changed after the early parse, so Plain below proves that Load used that parse and
            // did not read the file again.
            world.AddContent("templates/Knob.yaml", Knob.Replace("Plain", "Changed"));

            Assert.Equal("Plain", Template.Load("Knob")!.GetComponent<Gadget>()!.title);
            // Wait did not throw for the broken file; its fault surfaces here, when the template
            // is asked for.
            var fault = Assert.Throws<ContentException>(() => Template.Load("Broken"));
            Assert.StartsWith("templates/Broken.yaml:", fault.Message);
        });

    [Fact]
    public void ReadingAheadParsesWhatTheEngineReadsAndLeavesTheSourcesOfTables() =>
        World.Run(static world =>
        {
            (string Kind, string Name, bool Ahead, bool Later)[] files =
            [
                ("templates", "Knob", true, false),
                ("templates", "Kit/Knob", true, false),
                ("templates", "Later/Knob", false, true),
                ("templates", "Later/Deep/Knob", false, true),
                ("templates", "Later", true, false),
                ("scenes", "yard", true, false),
                ("clips", "walk", true, false),
                ("sound", "beep", true, false),
                ("", "notes", true, false),
                ("enemies", "rat", false, false),
                ("rooms", "hall", false, false),
                ("chapters", "one", false, false),
            ];
            // The three texts date each parse, since a file read ahead keeps the text it had then.
            // Files in the folder Later wait for the second pass, but templates/Later.yaml, which
            // merely shares its name, belongs to the first. Tables such as enemies are in neither
            // pass and show the third.
            Write("first");
            Template.ReadAhead(later: "Later").Wait();
            Write("second");
            Template.ReadAheadFolder("Later").Wait();
            Write("third");

            Assert.All(
                files,
                file =>
                    Assert.Equal(
                        file.Ahead ? "first"
                            : file.Later ? "second"
                            : "third",
                        DataNode.Read(Resources.Find(file.Kind, file.Name, ".yaml")!)["said"]!.Text
                    )
            );

            void Write(string said)
            {
                // An empty kind would otherwise leave a leading slash.
                foreach (var (kind, name, _, _) in files)
                    world.AddContent($"{kind}/{name}.yaml".TrimStart('/'), $"said: {said}");
            }
        });

    [Fact]
    public void ASceneLoadedKeepsNoneOfTheFilesThatItsBuildParsed() =>
        World.Run(static world =>
        {
            world.AddContent("templates/Knob.yaml", Knob);
            world.AddContent("scenes/yard.yaml", "screen: [30, 20]\nobjects: { a: { use: Knob } }");
            Scene.Load("yard");
            world.AddContent("templates/Knob.yaml", Knob.Replace("Plain", "Changed"));

            // The scene was built from the old text. The parse after it sees the new one, because
            // loading the scene kept no parsed files.
            Assert.Equal("Plain", Scene.Find("a")!.GetComponent<Gadget>()!.title);
            Assert.Equal("Changed", Template.Parse("Box", "use: Knob").GetComponent<Gadget>()!.title);
        });

    /// <summary>
    /// The components listed from an assembly's metadata are those that listing every one of its classes finds, for
    /// each assembly the game loads, all listed at once as the start does; and an assembly built in memory, which
    /// has no metadata to read, still has its components found.
    /// </summary>
    [Fact]
    public void TheComponentsListedAreThoseOfEveryClassOfEachAssembly()
    {
        var name = new AssemblyName("Built");
        var module = AssemblyBuilder
            .DefineDynamicAssembly(name, AssemblyBuilderAccess.Run)
            .DefineDynamicModule("Built");
        var built = module.DefineType("Built.Part", TypeAttributes.Public, typeof(Behaviour)).CreateType();
        Assembly[] assemblies =
        [
            typeof(Component).Assembly,
            Assembly.Load("Vexlane.Widgets"),
            Assembly.Load("Vexlane.Game"),
            typeof(Vexlane.Desktop.LocalServices).Assembly,
            typeof(TemplateTests).Assembly,
            built.Assembly,
        ];

        var listed = new Type[assemblies.Length][];
        // Each index writes its own slot, so the parallel calls need no lock around the results.
        Parallel.For(0, assemblies.Length, i => listed[i] = ComponentTypes.ComponentsIn(assemblies[i]));

        for (var i = 0; i < assemblies.Length; i++)
        {
            var every = assemblies[i].GetTypes().Where(t => t.IsSubclassOf(typeof(Component)) && !t.IsAbstract);
            // Both sides are sorted, so the order of the listing does not matter.
            Assert.Equal(every.OrderBy(t => t.FullName), listed[i].OrderBy(t => t.FullName));
        }
        Assert.Contains(built, listed[^1]);
        // Index 4 is the tests' own assembly and depends on the order of the array above.
        Assert.Contains(typeof(Gadget), listed[4]);
    }
}
