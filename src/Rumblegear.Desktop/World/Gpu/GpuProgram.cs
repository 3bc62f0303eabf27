/*
 * Compiles a shader pair from embedded resources on first use, then binds it and sends the view
 * only when it has changed.
 */
using Raylib_cs;

namespace Rumblegear.Desktop;

/// <summary>A pair of shaders from the Shaders folder, compiled when first used.</summary>
internal sealed unsafe class GpuProgram(string vertexFile, string fragmentFile, string variant = "PLAIN")
{
    private Shader? shader;
    private int viewLocation;
    private ViewUniforms sent;

    public void Use(ViewUniforms view)
    {
        shader ??= Compile();
        Rlgl.EnableShader(shader.Value.Id);
        // A program keeps its uniforms while others are bound, so an equal view need not be sent
        // again. GLSL uniforms start at zero, which matches the default in sent.
        if (view == sent) return;
        sent = view;
        Rlgl.SetUniform(viewLocation, &view, (int)ShaderUniformDataType.Vec4, sizeof(ViewUniforms) / sizeof(Vector4));
    }

    private Shader Compile()
    {
        var header = $"#version 330\n#define {variant}\n";
        var compiled = Raylib.LoadShaderFromMemory(header + Source("View.glsl") + Source(vertexFile), header + Source(fragmentFile));
        // Raylib may hand back its default shader when compiling fails, so that id counts as a
        // failure too.
        if (compiled.Id == 0 || compiled.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"{vertexFile} with {fragmentFile} ({variant}) does not compile.");
        viewLocation = Raylib.GetShaderLocation(compiled, "view");
        return compiled;
    }

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(GpuProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
