/*
 * Compiles a GLSL program and feeds it one directional light, an ambient colour and the eye
 * position. Load must succeed before SetLight, since it looks up the uniform locations that
 * SetLight writes to. The vertex stage hands world-space positions and normals to the fragment
 * stage, which does the lighting per pixel. Raylib supplies the matrices and the diffuse colour
 * when a mesh is drawn with a material using this shader.
 */
using System.Numerics;
using Raylib_cs;

namespace Desktop;

/// <summary>The world's shader: Lambert light from one direction, a sky/floor ambient and a soft highlight.</summary>
sealed class LitShader
{
    /// <summary>
    /// Raylib finds these attributes and matrices by name, so renaming one breaks the link. The
    /// normal is transformed with w = 0, so translation does not affect it.
    /// </summary>
    const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec3 fragPosition;
        out vec3 fragNormal;
        out vec4 fragColor;
        void main()
        {
            fragColor = vertexColor;
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// lightDir points the way the light travels, hence the minus sign. The ambient factor is 1.15
    /// for a normal facing up, 0.95 sideways and 0.75 down. The step term removes the highlight
    /// from faces turned away from the light; highlight and rim are added without the base colour.
    /// </summary>
    const string Fragment = """
        #version 330
        in vec3 fragPosition;
        in vec3 fragNormal;
        in vec4 fragColor;
        uniform vec4 colDiffuse;
        uniform vec3 lightDir;
        uniform vec3 lightColor;
        uniform vec3 ambient;
        uniform vec3 viewPos;
        out vec4 finalColor;
        void main()
        {
            // Single shapes carry no vertex colours (white); merged ones carry theirs and a white diffuse.
            vec4 base = colDiffuse * fragColor;
            vec3 n = normalize(fragNormal);
            vec3 l = -normalize(lightDir);
            float lambert = max(dot(n, l), 0.0);
            // Surfaces facing up catch more of the room's light than those facing the floor.
            vec3 amb = ambient * mix(0.75, 1.15, n.y * 0.5 + 0.5);
            vec3 v = normalize(viewPos - fragPosition);
            float specular = pow(max(dot(n, normalize(l + v)), 0.0), 24.0) * 0.18 * step(0.0, dot(n, l));
            float rim = pow(1.0 - max(dot(n, v), 0.0), 3.0) * 0.12;
            vec3 c = base.rgb * (amb + lightColor * lambert) + lightColor * specular + vec3(rim);
            finalColor = vec4(c, base.a);
        }
        """;

    public Shader Shader { get; private set; }
    int lightDir, lightColor, ambient, viewPos;

    public bool Load()
    {
        Shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);
        if (!Raylib.IsShaderValid(Shader)) return false;
        lightDir = Raylib.GetShaderLocation(Shader, "lightDir");
        lightColor = Raylib.GetShaderLocation(Shader, "lightColor");
        ambient = Raylib.GetShaderLocation(Shader, "ambient");
        viewPos = Raylib.GetShaderLocation(Shader, "viewPos");
        return true;
    }

    /// <summary>Sets the light for this frame; directions and positions are in the renderer's (mirrored) space.</summary>
    public void SetLight(Vector3 direction, Vector3 color, Vector3 ambientColor, Vector3 eye)
    {
        Raylib.SetShaderValue(Shader, lightDir, direction, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, lightColor, color, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, ambient, ambientColor, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, viewPos, eye, ShaderUniformDataType.Vec3);
    }

    public void Unload()
    {
        // Id 0 means nothing is loaded; resetting the struct makes a repeated call harmless.
        if (Shader.Id != 0) Raylib.UnloadShader(Shader);
        Shader = default;
    }
}
