using Raylib_cs;

namespace Vexlane.Desktop;

/// <summary>A pair of shaders whose settings are one array, "vec4 u[]", so that a draw needs one upload.</summary>
sealed unsafe class ShaderProgram
{
    const string Header = "#version 330\n";

    readonly uint id;
    readonly int settings;

    /// <param name="samplers">Pictures read besides "page", which reads the first unit, on the units after it.</param>
    public ShaderProgram(string vertex, string fragment, params ReadOnlySpan<string> samplers)
    {
        var shader = Raylib.LoadShaderFromMemory(Header + vertex, Header + fragment);
        id = shader.Id;
        settings = Raylib.GetShaderLocation(shader, "u");
        if (settings < 0)
            throw new StartException("The graphics driver refused a shader; the log has its reason.");

        Rlgl.EnableShader(id);
        for (var unit = 1; unit <= samplers.Length; unit++)
            Rlgl.SetUniform(
                Raylib.GetShaderLocation(shader, samplers[unit - 1]),
                &unit,
                (int)ShaderUniformDataType.Int,
                1
            );
        Rlgl.DisableShader();
    }

    public void Use(ReadOnlySpan<Vector4> values)
    {
        Rlgl.EnableShader(id);
        fixed (Vector4* first = values)
            Rlgl.SetUniform(settings, first, (int)ShaderUniformDataType.Vec4, values.Length);
    }
}
