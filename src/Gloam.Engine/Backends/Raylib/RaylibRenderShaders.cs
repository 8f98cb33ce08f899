namespace Gloam.Engine.Backends.Raylib;

/// <summary>
/// The renderer's GLSL 330 programs. The lit program is built for each count of plain and spot lights (at most eight
/// together) with the light loops unrolled: on software rasterisers a loop over a uniform count costs
/// as much as eight lights, and the cone test is paid only for spot lights.
/// </summary>
internal static class RaylibRenderShaders
{
    internal const string MeshVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform mat4 uvFrame;
        uniform float worldTiling;
        uniform vec4 texTransform;
        out vec3 fragPos;
        out vec2 fragUV;
        out vec3 fragNormal;
        out vec4 fragColor;
        void main()
        {
            vec4 wp = matModel * vec4(vertexPosition, 1.0);
            fragPos = wp.xyz;
            fragNormal = normalize(mat3(matNormal) * vertexNormal);
            vec2 uv = vertexTexCoord;
            if (worldTiling != 0.0)
            {
                // Lay the texture on from the dominant axis of the surface, in metres.
                vec3 p = (uvFrame * wp).xyz;
                vec3 n = abs(mat3(uvFrame) * fragNormal);
                uv = (n.x >= n.y && n.x >= n.z) ? p.zy : (n.y >= n.z ? p.xz : p.xy);
                uv *= worldTiling;
            }
            fragUV = uv * texTransform.xy + texTransform.zw;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>Per-pixel diffuse and a little specular from POINTS lights without a cone (point and
    /// directional) and SPOTS spot lights after them, plus ambient, emission and fog.</summary>
    internal static string LitFragment(int points, int spots) =>
        "#version 330\n#define POINTS " + points + "\n#define SPOTS " + spots + "\n#define LIGHTS " + (points + spots) + "\n" + """
        in vec3 fragPos;
        in vec2 fragUV;
        in vec3 fragNormal;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 tint;
        uniform vec3 emission;
        uniform float specular;
        uniform vec3 viewPos;
        uniform vec3 ambient;
        uniform vec3 fogColor;
        uniform float fogDensity;
        uniform float lodBias;
        #if LIGHTS > 0
        // xyz position, or the direction towards a directional light; w 1 for local lights, 0 for directional.
        uniform vec4 lightPos[LIGHTS];
        // xyz spot axis; w 1 / range squared (0 for directional).
        uniform vec4 lightDir[LIGHTS];
        uniform vec4 lightColor[LIGHTS];
        // x cosine of the outer cone, y 1 / (cosine inner - cosine outer).
        uniform vec4 lightCone[LIGHTS];
        #endif
        out vec4 finalColor;
        vec3 n;
        vec3 r;
        vec3 diffuse;
        vec3 shine;
        #if LIGHTS > 0
        // The direction to the light stays unnormalised: its length is divided out of the dot products instead.
        void addLight(int i, bool spot)
        {
            vec3 lv = lightPos[i].xyz - fragPos * lightPos[i].w;
            float d2 = dot(lv, lv);
            float inv = inversesqrt(max(d2, 1e-8));
            float att = clamp(1.0 - d2 * lightDir[i].w, 0.0, 1.0);
            att *= att;
            if (spot)
            {
                float cone = clamp((-dot(lv, lightDir[i].xyz) * inv - lightCone[i].x) * lightCone[i].y, 0.0, 1.0);
                att *= cone * cone;
            }
            float ndl = max(dot(n, lv), 0.0) * (inv * att);
            float rl = max(dot(r, lv), 0.0) * inv;
            rl *= rl; rl *= rl; rl *= rl; rl *= rl;
            diffuse += lightColor[i].rgb * ndl;
            shine += lightColor[i].rgb * (rl * ndl);
        }
        #endif
        void main()
        {
            vec4 albedo = texture(texture0, fragUV, lodBias) * tint * fragColor;
            n = normalize(fragNormal);
            vec3 toEye = viewPos - fragPos;
            float dist = length(toEye);
            r = reflect(-toEye / max(dist, 1e-4), n);
            diffuse = ambient;
            shine = vec3(0.0);
        #if POINTS > 0
            for (int i = 0; i < POINTS; i++) addLight(i, false);
        #endif
        #if SPOTS > 0
            for (int i = POINTS; i < LIGHTS; i++) addLight(i, true);
        #endif
            vec3 c = albedo.rgb * diffuse + shine * specular + emission;
            float fd = fogDensity * dist;
            finalColor = vec4(mix(fogColor, c, exp(-fd * fd)), albedo.a);
        }
        """;

    internal const string UnlitFragment = """
        #version 330
        in vec3 fragPos;
        in vec2 fragUV;
        in vec3 fragNormal;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 tint;
        uniform vec3 viewPos;
        uniform vec3 fogColor;
        uniform float fogDensity;
        uniform float lodBias;
        out vec4 finalColor;
        void main()
        {
            vec4 c = texture(texture0, fragUV, lodBias) * tint * fragColor;
            float fd = fogDensity * length(viewPos - fragPos);
            finalColor = vec4(mix(fogColor, c.rgb, exp(-fd * fd)), c.a);
        }
        """;

    /// <summary>A full-screen quad at the far plane: fills only what no geometry covered.</summary>
    internal const string SkyVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform vec3 skyRight;
        uniform vec3 skyUp;
        uniform vec3 skyForward;
        out vec3 dir;
        void main()
        {
            dir = skyForward + vertexPosition.x * skyRight + vertexPosition.y * skyUp;
            gl_Position = vec4(vertexPosition.xy, 1.0, 1.0);
        }
        """;

    internal const string SkyFragment = """
        #version 330
        in vec3 dir;
        uniform sampler2D texture0;
        uniform vec4 tint;
        uniform vec3 fogColor;
        uniform float fogOn;
        out vec4 finalColor;
        void main()
        {
            vec3 d = normalize(dir);
            vec2 uv = vec2(atan(d.x, d.z) * 0.15915494 + 0.5, asin(clamp(d.y, -1.0, 1.0)) * 0.31830989 + 0.5);
            vec3 c = textureLod(texture0, uv, 0.0).rgb * tint.rgb;
            // Fog hides the horizon, as it hides far geometry.
            c = mix(c, fogColor, fogOn * (1.0 - smoothstep(0.0, 0.35, d.y)));
            finalColor = vec4(c, 1.0);
        }
        """;

    internal const string ScreenVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>The last frame's picture mixed in while the view moves, gamma per channel with an overall offset,
    /// and a soft shade towards the corners.</summary>
    internal const string PostFragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform sampler2D previous;
        uniform float blend;
        uniform vec4 gamma;
        uniform float occlusion;
        out vec4 finalColor;
        void main()
        {
            vec3 c = texture(texture0, fragTexCoord).rgb;
            if (blend > 0.0) c = mix(c, texture(previous, fragTexCoord).rgb, blend);
            if (gamma != vec4(1.0, 1.0, 1.0, 0.0)) c = pow(max(c, vec3(0.0)), exp2(-(gamma.rgb + gamma.w - 1.0)));
            vec2 q = fragTexCoord - 0.5;
            c *= 1.0 - occlusion * 0.22 * smoothstep(0.1, 0.5, dot(q, q));
            finalColor = vec4(c, 1.0);
        }
        """;
}
