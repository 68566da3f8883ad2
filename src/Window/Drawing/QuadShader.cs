namespace Kivo.Window;

/// <summary>The shader for quads with or without a pattern and a mask. A quad pays only for what it has.</summary>
sealed unsafe class QuadShader
{
    public const int PictureSlot = 0, PatternSlot = 1, MaskSlot = 2;

    const string VertexSource = """
        #version 330
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 inUv;
        layout(location = 2) in vec4 inColor;
        layout(location = 3) in vec2 inPatternUv;
        layout(location = 4) in vec2 inMaskUv;
        noperspective out vec2 uv, patternUv, maskUv;
        flat out vec4 color;
        void main()
        {
            uv = inUv;
            color = inColor;
            patternUv = inPatternUv;
            maskUv = inMaskUv;
            gl_Position = vec4(position, 0, 1);
        }
        """;

    const string FragmentSource = """
        noperspective in vec2 uv, patternUv, maskUv;
        flat in vec4 color;
        uniform sampler2D picture, pattern, mask;
        uniform vec4 maskRegion;
        out vec4 result;
        void main()
        {
            result = texture(picture, uv) * color;
        #if PATTERN
            vec4 cloth = texture(pattern, patternUv);
            result.rgb *= cloth.rgb + (1 - cloth.a);
        #endif
        #if MASK
            vec2 inside = step(maskRegion.xy, maskUv) * step(maskUv, maskRegion.xy + maskRegion.zw);
            result *= texture(mask, maskUv).a * inside.x * inside.y;
        #endif
        }
        """;

    readonly Shader shader;
    readonly int maskRegion;

    public QuadShader(bool patterned, bool masked)
    {
        string switches = $"#version 330\n{Define("PATTERN", patterned)}{Define("MASK", masked)}";
        shader = Raylib.LoadShaderFromMemory(VertexSource, switches + FragmentSource);
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new FatalException("the graphics driver cannot compile the game's shaders");
        maskRegion = Raylib.GetShaderLocation(shader, "maskRegion");
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "pattern"), PatternSlot, ShaderUniformDataType.Int);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "mask"), MaskSlot, ShaderUniformDataType.Int);
    }

    public void Use(in Quad quad)
    {
        Rlgl.EnableShader(shader.Id);
        Rect region = quad.Mask.Region;
        Set(maskRegion, new Vector4(region.X, region.Y, region.Width, region.Height));
    }

    static string Define(string name, bool on) => $"#define {name} {(on ? 1 : 0)}\n";

    static void Set(int uniform, Vector4 value)
    {
        if (uniform >= 0)
            Rlgl.SetUniform(uniform, &value, (int)ShaderUniformDataType.Vec4, 1);
    }
}
