namespace Korva.Desktop;

/// <summary>
/// The programs of the world's picture. Matrices arrive as the engine writes them, for row vectors, so every product
/// is written vector first.
/// </summary>
internal static class Shaders
{
    /// <summary>Places a copy of a mesh in the world; shared by the lit and the shadow programs.</summary>
    private const string Placing = """
        #version 330
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 colour;
        layout(location = 3) in float glow;
        layout(location = 4) in vec4 column0;
        layout(location = 5) in vec4 column1;
        layout(location = 6) in vec4 column2;
        layout(location = 7) in vec4 tint;

        vec3 toWorld(vec3 point)
        {
            vec4 p = vec4(point, 1.0);
            return vec3(dot(p, column0), dot(p, column1), dot(p, column2));
        }

        vec3 turn(vec3 direction)
        {
            return vec3(dot(direction, column0.xyz), dot(direction, column1.xyz), dot(direction, column2.xyz));
        }
        """;

    /// <summary>
    /// Lights each corner by the sky, the ground and the sun, so that the fragments have little left to do: the
    /// software renderer shades every fragment on the processor, and fewer values to carry across each triangle
    /// cost less to set up.
    /// </summary>
    public const string LitVertex = Placing + """

        uniform mat4 viewProjection;
        uniform mat4 lightViewProjection;
        uniform vec3 toSun;
        uniform vec3 sunColour;
        uniform vec3 skyColour;
        uniform vec3 groundColour;
        uniform float shadowBias;
        out vec4 shaded;
        out vec3 sunlit;
        out vec3 lightPlace;

        void main()
        {
            vec3 world = toWorld(position);
            vec3 n = normalize(turn(normal));
            float facing = max(dot(n, toSun), 0.0);
            vec4 surface = colour * tint;
            vec3 shade = mix(groundColour, skyColour, n.y * 0.5 + 0.5);
            shaded = vec4(surface.rgb * mix(shade, vec3(1.0), glow), surface.a);
            sunlit = surface.rgb * sunColour * (facing * (1.0 - glow));
            lightPlace = (vec4(world, 1.0) * lightViewProjection).xyz * 0.5 + 0.5;
            lightPlace.z -= shadowBias * (1.5 - facing);
            gl_Position = vec4(world, 1.0) * viewProjection;
        }
        """;

    /// <summary>Adds the sunlight that reaches each fragment to the light from the sky and the ground.</summary>
    public const string LitFragment = """
        #version 330
        in vec4 shaded;
        in vec3 sunlit;
        in vec3 lightPlace;
        uniform sampler2DShadow shadowMap;
        uniform vec2 shadowTexel;
        out vec4 finalColour;

        // Two filtered looks half a texel to either side along a diagonal, each of which blends four texels, give a
        // soft edge about two texels wide at half the cost of four.
        float sunlight()
        {
            if (lightPlace.z >= 1.0 || any(lessThan(lightPlace.xy, vec2(0.0))) || any(greaterThan(lightPlace.xy, vec2(1.0))))
                return 1.0;
            vec2 step = 0.5 * shadowTexel;
            return 0.5 * (texture(shadowMap, vec3(lightPlace.xy - step, lightPlace.z)) + texture(shadowMap, vec3(lightPlace.xy + step, lightPlace.z)));
        }

        void main()
        {
            finalColour = vec4(shaded.rgb + sunlit * sunlight(), shaded.a);
        }
        """;

    public const string ShadowVertex = Placing + """

        uniform mat4 lightViewProjection;

        void main()
        {
            gl_Position = vec4(toWorld(position), 1.0) * lightViewProjection;
        }
        """;

    public const string ShadowFragment = """
        #version 330
        out vec4 finalColour;

        void main()
        {
            finalColour = vec4(1.0);
        }
        """;
}
