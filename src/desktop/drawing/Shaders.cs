/*
 * Holds the GLSL sources, without the version line and defines that the program class puts in
 * front. The surface pair serves the scene and the shadow casters, the flat pair the interface.
 * Sunlight travels apart from the other light between the surface stages, so that the shadow map
 * dims it alone. Uniform names must match the strings that the C# code sets.
 */
namespace Mavrelle.Desktop;

/// <summary>
/// Light is worked out at the vertices, which suits soft shapes and is what makes the game playable with no graphics card.
/// Colours are squared on the way in and rooted on the way out, in place of true gamma.
/// </summary>
static class Shaders
{
    /// <summary>
    /// These become array lengths in the vertex shader, so bone indices must stay below 48.
    /// </summary>
    public const int MostBones = 48, MostLamps = 3;

    /// <summary>
    /// Only three bone weights are read, so they should add up to one. The clip matrix takes
    /// positions relative to the eye. Lift draws a point towards the eye, by at most half its
    /// distance: 0.1 at distance 2 scales by 0.95. The position is invariant so that the depth-only
    /// variant yields the same depths as the coloured one. A lamp's w is one over its reach
    /// squared, so 0.25 goes dark at distance 2. Haze holds a start and a rate: (10, 0.1) gives
    /// half haze at distance 15.
    /// </summary>
    public static readonly string SurfaceVertex = $$"""
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 paint;
        layout(location = 3) in vec2 coordinates;
        layout(location = 4) in float openness;
        layout(location = 5) in uvec4 boundTo;
        layout(location = 6) in vec4 weights;
        uniform mat4 toClip, toShadow, toWorld[{{MostBones}}];
        uniform vec4 tint, sunward, lampAt[{{MostLamps}}];
        uniform vec3 eye, sunlight, skylight, emission, rim, lamplight[{{MostLamps}}];
        uniform vec2 textureShift, haze;
        uniform float fill, lift;
        out vec4 ambientAlpha, directHaze;
        out vec3 shadowAt, facing, halfway;
        out vec2 uv;
        out vec3 sight;
        invariant gl_Position;

        void main() {
        #ifdef SKINNED
            mat4 place = toWorld[boundTo.x] * weights.x + toWorld[boundTo.y] * weights.y + toWorld[boundTo.z] * weights.z;
        #else
            mat4 place = toWorld[0];
        #endif
            vec4 p = place * vec4(position, 1);
            vec3 seen = p.xyz - eye; // From the eye, or close faces would flicker far from the origin.
            gl_Position = toClip * vec4(seen * max(1 - lift * inversesqrt(dot(seen, seen) + 1e-8), .5), 1);
        #ifndef DEPTH
            vec4 own = paint * tint;
            vec3 fromHere = eye - p.xyz;
            float away = length(fromHere);
            vec3 albedo = own.rgb * own.rgb, n = normalize(mat3(place) * normal), toEye = fromHere / away;
            float edge = 1 - abs(dot(n, toEye)) * .999;
            edge *= edge * edge;
            uv = coordinates + textureShift;
            sight = seen;
            directHaze = vec4(0, 0, 0, clamp((away - haze.x) * haze.y, 0, 1));
        #ifdef UNLIT
            ambientAlpha = vec4(albedo + rim * edge, own.a);
        #else
            vec3 around = skylight * (mix(vec3(.62, .52, .47), vec3(.63, .61, .66), n.y * .5 + .5) + edge * .2 + dot(n, toEye) * .15);
            around += sunlight * vec3(.42, .36, .3) * max(-dot(n.xz, sunward.xz) * 1.4, 0); // The sun, bounced back off the room.
            float sunny = smoothstep(0, .85, dot(n, sunward.xyz));
            around += skylight * fill * (dot(n, toEye * .8 + vec3(0, .6, 0)) - .3) * (1 - .85 * sunny);
            for (int i = 0; i < {{MostLamps}}; i++) {
                vec3 toLamp = lampAt[i].xyz - p.xyz;
                float near = max(1 - dot(toLamp, toLamp) * lampAt[i].w, 0);
                around += lamplight[i] * near * near * (.55 + .45 * dot(n, toLamp) * inversesqrt(dot(toLamp, toLamp) + 1e-4));
            }
            vec3 corner = mix(vec3(.38, .25, .29), vec3(1), openness * openness);
            ambientAlpha = vec4(albedo * (corner * around + emission) + rim * edge, own.a);
            directHaze.rgb = albedo * sunlight * sunny;
            shadowAt = (toShadow * vec4(p.xyz + n * sunward.w, 1)).xyz;
            facing = n;
            halfway = toEye + sunward.xyz;
        #endif
        #endif
        }
        """;

    /// <summary>
    /// The deep lookup turns screen derivatives into gradients of u and v, follows the sight line
    /// behind the surface, and enlarges the picture about its centre, twofold at depth 0.75.
    /// Coordinates outside 0 to 1 are mirrored, so 1.25 reads 0.75. DEEP is tested before TEXTURED
    /// because deep materials define both. Haze is scaled by the colour's alpha to keep it
    /// premultiplied. Cover scales alpha alone, so at 0 the surface adds light without hiding what
    /// is behind it.
    /// </summary>
    public const string SurfaceFragment = """
        in vec4 ambientAlpha, directHaze;
        in vec3 shadowAt, facing, halfway;
        in vec2 uv;
        in vec3 sight;
        uniform sampler2D picture;
        uniform sampler2DShadow shadow;
        uniform vec3 hazeColour;
        uniform float gloss, cover, depth;
        out vec4 colour;

        // From this far off, a deep picture fills its surface whole.
        const float whole = .75;

        // Where the line of sight through this point meets the picture, lying deeper than the surface and larger than it.
        vec2 seenDeep() {
            vec3 across = dFdx(sight), down = dFdy(sight), n = cross(across, down);
            vec2 uvAcross = dFdx(uv), uvDown = dFdy(uv);
            vec3 towardsU = (cross(down, n) * uvAcross.x + cross(n, across) * uvDown.x) / dot(n, n);
            vec3 towardsV = (cross(down, n) * uvAcross.y + cross(n, across) * uvDown.y) / dot(n, n);
            vec3 beyond = sight * depth * length(n) / max(abs(dot(sight, n)), 1e-6 * length(n));
            vec2 at = .5 + (uv + vec2(dot(towardsU, beyond), dot(towardsV, beyond)) - .5) / (1 + depth / whole);
            return 1 - abs(mod(at, 2) - 1);
        }

        void main() {
        #ifndef DEPTH
            vec3 light = ambientAlpha.rgb;
        #ifndef UNLIT
            light += directHaze.rgb * textureLod(shadow, shadowAt, 0);
        #endif
            colour = vec4(sqrt(max(light, 0)), 1);
        #ifdef DEEP
            colour *= texture(picture, seenDeep());
        #elif defined(TEXTURED)
            colour *= texture(picture, uv);
        #endif
        #ifdef GLOSSY
            colour.rgb += gloss * .35 * smoothstep(.955, 1, dot(normalize(facing), normalize(halfway)));
        #endif
            colour.rgb = mix(colour.rgb, hazeColour * colour.a, directHaze.a);
            colour *= ambientAlpha.a * vec4(1, 1, 1, cover);
        #endif
        }
        """;

    /// <summary>
    /// Pixels count from the bottom left: x = 200 on a screen 800 wide becomes -0.5. Colour is
    /// multiplied by alpha here to suit the blend function. The tint is flat, so one vertex colours
    /// its whole triangle.
    /// </summary>
    public const string FlatVertex = """
        layout(location = 0) in vec2 pixel;
        layout(location = 1) in vec2 coordinates;
        layout(location = 2) in vec4 paint;
        uniform vec2 screen;
        out vec2 uv;
        flat out vec4 tint;

        void main() {
            uv = coordinates;
            tint = vec4(paint.rgb, 1) * paint.a;
            gl_Position = vec4(pixel / screen * 2 - 1, 0, 1);
        }
        """;

    /// <summary>
    /// The tint is already multiplied by its alpha, so the picture's colours must be premultiplied
    /// too for the blend to come out right.
    /// </summary>
    public const string FlatFragment = """
        in vec2 uv;
        flat in vec4 tint;
        uniform sampler2D picture;
        out vec4 colour;

        void main() {
        #ifdef TEXTURED
            colour = texture(picture, uv) * tint;
        #else
            colour = tint;
        #endif
        }
        """;
}

/// <summary>
/// Each flag is a bit of its own, so Skinned | Textured is 3. The names, in capitals, are the
/// defines that the shaders test, so renaming one here means renaming it there.
/// </summary>
[Flags]
enum Variant { Plain = 0, Skinned = 1, Textured = 2, Unlit = 4, Glossy = 8, Depth = 16, Deep = 32 }
