/*
 * Checks how ListedFrame compares a freshly built draw list with the frame noted before it. The
 * local Next builds the list, copies it and asks for the changed area: null means that all
 * changed, a width of zero that nothing else did. Meshes that only moved are handed over in the
 * caller's list as pairs of before and now.
 */
using Vexlane.Desktop;

namespace Vexlane.Tests;

public sealed class ListedFrameTests
{
    [Fact]
    public void AFigureThatMovedIsToldApartFromTheQuadsAndNotedForTheNextFrame() =>
        World.Run(static _ =>
        {
            Screen.Size = new Vector2(640, 1136);
            new SceneObject().AddComponent<Camera>();
            var figure = Template.Load("Test/Robot")!.Clone();
            var list = new DrawList();
            var frame = new ListedFrame(list);
            List<(MeshInstance Was, MeshInstance Now)> moved = [];
            Rect? Next(List<(MeshInstance, MeshInstance)>? movedMeshes)
            {
                list.Build(1);
                frame.Copy();
                return frame.ChangedArea(moved: movedMeshes);
            }

            // The first frame has none before it to compare with, so all of it counts as changed.
            Assert.Null(Next(moved));
            Assert.Equal(0, Next(moved)!.Value.Width);
            Assert.Empty(moved);

            figure.Transform.LocalPosition += new Vector3(0.5f, 0, 0);
            Assert.Equal(0, Next(moved)!.Value.Width);
            Assert.Equal(list.Meshes.Length, moved.Count);
            Assert.All(moved, pair => Assert.NotEqual(pair.Was.ToScreen, pair.Now.ToScreen));
            Assert.Equal(list.Meshes.ToArray(), moved.Select(pair => pair.Now));

            // What moved was noted as painted, so the next frame, standing still, changes nothing.
            Assert.Equal(0, Next(moved)!.Value.Width);
            // The test does not clear the list itself, so ChangedArea must drop the pairs of the
            // call before.
            Assert.Empty(moved);

            // Without the list, a moved figure is a change of all.
            figure.Transform.LocalPosition += new Vector3(0.5f, 0, 0);
            Assert.Null(Next(null));
        });
}
