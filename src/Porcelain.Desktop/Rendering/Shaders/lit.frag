#version 330 core

#define MAX_LIGHTS 8

in vec3 fragPosition;
in vec2 fragTexCoord;
in vec3 fragNormal;

uniform sampler2D texture0;
uniform vec4 colDiffuse;
uniform vec3 emissive;

uniform vec3 viewPosition;
uniform vec3 ambient;
uniform float fogDensity;

// Per light: position and range; colour times intensity (linear) and the cosine of the cone's inner edge;
// spot direction and the cosine of its outer edge (a point light has an outer cosine below -1).
uniform int lightCount;
uniform vec4 lightPositionRange[MAX_LIGHTS];
uniform vec4 lightColorInner[MAX_LIGHTS];
uniform vec4 lightDirectionOuter[MAX_LIGHTS];

out vec4 finalColor;

// How bright the spill beyond a spot's edge is, against its core, and how far it reaches past the edge, in widths of
// the fade from the core to the edge.
#define SPILL 0.025
#define SPILL_WIDTH 1.2

// A gamma of 2 is close enough to the screen's curve and far cheaper than a power per channel.
vec3 toLinear(vec3 c) { return c * c; }
uniform float brightness;
vec3 toScreen(vec3 c)
{
#ifdef PLAIN_BRIGHTNESS
    return sqrt(c);
#else
    return pow(c, vec3(0.5 / brightness));
#endif
}

void main()
{
    vec3 texel = texture(texture0, fragTexCoord).rgb;
    vec3 albedo = toLinear(texel * colDiffuse.rgb);
    vec3 normal = normalize(fragNormal);
    vec3 toViewer = normalize(viewPosition - fragPosition);

    vec3 diffuse = ambient;
    vec3 specular = vec3(0.0);
    for (int i = 0; i < lightCount; i++)
    {
        vec3 toLight = lightPositionRange[i].xyz - fragPosition;
        float range = lightPositionRange[i].w;
        float distance = length(toLight);
        if (distance >= range) continue;
        toLight /= distance;

        float reach = clamp(1.0 - (distance * distance) / (range * range), 0.0, 1.0);
        // A torch's beam: a bright core that fades softly to the cone's edge and a faint spill just beyond it, rather
        // than a disc cut out of the dark. A point light's cosines put every direction in the core.
        float inner = lightColorInner[i].w, outer = lightDirectionOuter[i].w;
        float along = dot(-toLight, lightDirectionOuter[i].xyz);
        float core = smoothstep(outer, inner, along);
        float beyond = smoothstep(outer - SPILL_WIDTH * (inner - outer), outer, along);
        float spill = SPILL * beyond * beyond;
        float cone = mix(spill, 1.0, core * core);
        float facing = max(dot(normal, toLight), 0.0);
        vec3 light = lightColorInner[i].rgb * (reach * reach * cone);

        diffuse += light * facing;
        if (facing > 0.0)
        {
            // The 24th power by squaring: a power costs a logarithm and an exponential a channel on a software renderer.
            float shine = max(dot(normal, normalize(toLight + toViewer)), 0.0);
            float shine2 = shine * shine, shine4 = shine2 * shine2, shine8 = shine4 * shine4;
            specular += light * (0.12 * shine8 * shine8 * shine8);
        }
    }

    // A surface's own light shows its texture too (a picture that glows in the dark).
    vec3 colour = albedo * diffuse + specular + toLinear(emissive * texel);
    float fog = length(viewPosition - fragPosition) * fogDensity;
    colour *= exp(-fog * fog);
    finalColor = vec4(toScreen(colour), 1.0);
}
