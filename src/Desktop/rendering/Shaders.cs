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

    public const string LitVertex = Placing + """

        uniform mat4 viewProjection;
        uniform mat4 lightViewProjection;
        out vec3 worldNormal;
        out vec4 surface;
        out float shine;
        out vec3 lightPlace;

        void main()
        {
            vec3 world = toWorld(position);
            worldNormal = turn(normal);
            surface = colour * tint;
            shine = glow;
            lightPlace = (vec4(world, 1.0) * lightViewProjection).xyz * 0.5 + 0.5;
            gl_Position = vec4(world, 1.0) * viewProjection;
        }
        """;

    public const string LitFragment = """
        #version 330
        in vec3 worldNormal;
        in vec4 surface;
        in float shine;
        in vec3 lightPlace;
        uniform vec3 toSun;
        uniform vec3 sunColour;
        uniform vec3 skyColour;
        uniform vec3 groundColour;
        uniform sampler2DShadow shadowMap;
        uniform vec2 shadowTexel;
        uniform float shadowBias;
        out vec4 finalColour;

        // Four filtered looks, each of which blends four texels, give a soft edge about two texels wide.
        float sunlight(float facing)
        {
            if (lightPlace.z >= 1.0 || any(lessThan(lightPlace.xy, vec2(0.0))) || any(greaterThan(lightPlace.xy, vec2(1.0))))
                return 1.0;
            float depth = lightPlace.z - shadowBias * (1.5 - facing);
            float sum = 0.0;
            sum += texture(shadowMap, vec3(lightPlace.xy + vec2(-0.75, -0.75) * shadowTexel, depth));
            sum += texture(shadowMap, vec3(lightPlace.xy + vec2(0.75, -0.75) * shadowTexel, depth));
            sum += texture(shadowMap, vec3(lightPlace.xy + vec2(-0.75, 0.75) * shadowTexel, depth));
            sum += texture(shadowMap, vec3(lightPlace.xy + vec2(0.75, 0.75) * shadowTexel, depth));
            return sum * 0.25;
        }

        void main()
        {
            vec3 n = normalize(worldNormal);
            float facing = max(dot(n, toSun), 0.0);
            float sun = facing > 0.0 ? facing * sunlight(facing) : 0.0;
            vec3 shade = mix(groundColour, skyColour, n.y * 0.5 + 0.5);
            vec3 light = shade + sunColour * sun;
            finalColour = vec4(surface.rgb * mix(light, vec3(1.0), shine), surface.a);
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
