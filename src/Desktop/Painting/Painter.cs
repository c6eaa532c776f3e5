using Raylib_cs;

namespace Vexlane.Desktop;

/// <summary>Paints a draw list with the graphics card, camera by camera.</summary>
sealed class Painter(DrawList list, bool multisampled)
{
    static readonly Engine.Color bars = Engine.Color.FromBytes(5, 7, 18);

    readonly QuadPainter quads = new(list, multisampled);
    readonly MeshPainter meshes = new();

    public void Clear()
    {
        Rlgl.DisableScissorTest();
        ClearTo(bars);
    }

    public void Paint(Letterbox letterbox)
    {
        var area = letterbox.Area;
        Rlgl.Viewport((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        quads.BeginFrame();
        if (!IsCoveredByFirstCamera(letterbox))
            Clear();

        foreach (var view in list.Views)
        {
            if (view.Camera.clear == CameraClear.Color)
            {
                ClipTo(view.Camera.PixelRect, letterbox);
                ClearTo(view.Camera.background);
            }

            // Each camera has depth of its own, and until it writes some there is nothing to test against.
            var hasDepth = false;
            var projection = Projection.Of(view.Camera);
            foreach (ref readonly var call in list.Calls.Slice(view.FirstCall, view.CallCount))
            {
                var depth = call.Page == null ? DepthMode.CutOut : call.Depth;
                if (depth == DepthMode.CutOut && !hasDepth)
                {
                    ClearDepth();
                    hasDepth = true;
                }

                UseDepth(hasDepth ? depth : DepthMode.Ignore);
                ClipTo(call.Clip, letterbox);
                if (call.Page == null)
                    meshes.Paint(list.Meshes.Slice(call.First, call.Count), projection);
                else
                    quads.Paint(call, projection);
            }
        }
    }

    bool IsCoveredByFirstCamera(Letterbox letterbox) =>
        list.Views is [{ Camera: { clear: CameraClear.Color } first }, ..]
        && letterbox.ToWindow(first.PixelRect).Size == letterbox.Window;

    static void ClipTo(Rect logical, Letterbox letterbox)
    {
        var box = letterbox.ToWindow(logical);
        if (box.Size == letterbox.Window)
        {
            Rlgl.DisableScissorTest();
            return;
        }

        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)box.X, (int)box.Y, (int)box.Width, (int)box.Height);
    }

    static void UseDepth(DepthMode mode)
    {
        if (mode == DepthMode.Ignore)
            Rlgl.DisableDepthTest();
        else
            Rlgl.EnableDepthTest();

        if (mode == DepthMode.CutOut)
            Rlgl.EnableDepthMask();
        else
            Rlgl.DisableDepthMask();
    }

    static void ClearTo(Engine.Color color)
    {
        var bytes = PackedColor.Straight(color);
        Rlgl.ClearColor(bytes.R, bytes.G, bytes.B, byte.MaxValue);
        Rlgl.DisableDepthMask();
        Rlgl.ClearScreenBuffers();
    }

    static void ClearDepth()
    {
        Rlgl.DisableScissorTest();
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.EnableDepthMask();
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }
}
