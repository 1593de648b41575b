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

#ifdef SHADOWS
// Every shadow map lies in one depth texture; a light's shadow is found by the first of its matrices (a lamp's six
// faces follow on from it, in the order +x, -x, +y, -y, +z, -z) and, before the look-up, a surface's point is moved
// out along its normal by the second value times its distance from the light, about a texel, so it never shadows
// itself. A light without a shadow has a first matrix below 0.
uniform sampler2DShadow shadowMap;
uniform mat4 shadowMatrices[SHADOW_MATRICES];
uniform vec2 shadowTexel;
uniform vec2 lightShadow[MAX_LIGHTS];

#define LAMP_SHADOW_FILL 0.12

float shadowFactor(int i, vec3 position, vec3 normal, float distance)
{
    int first = int(lightShadow[i].x);
    if (first < 0) return 1.0;
    vec3 lifted = position + normal * (lightShadow[i].y * distance);
    if (lightDirectionOuter[i].w < -1.5)
    {
        vec3 away = lifted - lightPositionRange[i].xyz;
        vec3 size = abs(away);
        if (size.x >= size.y && size.x >= size.z) first += away.x > 0.0 ? 0 : 1;
        else if (size.y >= size.z) first += away.y > 0.0 ? 2 : 3;
        else first += away.z > 0.0 ? 4 : 5;
    }
    vec4 clip = shadowMatrices[first] * vec4(lifted, 1.0);
    vec3 at = clip.xyz / clip.w;
#ifdef SOFT_SHADOWS
    // Four filtered looks a texel and a half apart: a wider, softer edge than one look gives.
    vec2 step = shadowTexel * 0.75;
    return 0.25 * (texture(shadowMap, vec3(at.xy + vec2(-step.x, -step.y), at.z))
        + texture(shadowMap, vec3(at.xy + vec2(step.x, -step.y), at.z))
        + texture(shadowMap, vec3(at.xy + vec2(-step.x, step.y), at.z))
        + texture(shadowMap, vec3(at.xy + vec2(step.x, step.y), at.z)));
#else
    return texture(shadowMap, at);
#endif
}
#endif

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
#ifdef SHADOWS
        // A lamp's light comes back off its room's walls, so its shadows are dark, not black; a torch's are black.
        if (facing > 0.0 && cone > 0.0)
            cone *= mix(outer < -1.5 ? LAMP_SHADOW_FILL : 0.0, 1.0, shadowFactor(i, fragPosition, normal, distance));
#endif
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
