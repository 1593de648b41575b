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
// Every shadow map lies in one depth texture. A lamp's row of it holds six square faces, one along each axis
// (+x, -x, +y, -y, +z, -z), each looking a little wider than 90 degrees; its place is worked out here from the
// direction, with no matrix to fetch. The flashlight's map is found by its own matrix. Before the look-up a surface's
// point is moved out along its normal by the light's second value times its distance from the light, about a texel,
// so it never shadows itself. A light without a shadow has a first value below 0; a lamp's is its row.
uniform sampler2DShadow shadowMap;
uniform mat4 flashlightShadow;
// The tangent of half a face's view, a face's side in texels, and the texture's width and height in texels.
uniform vec4 shadowFaces;
// Per light: its row, the normal offset, and the share of its light its shadow keeps on this mesh.
uniform vec3 lightShadow[MAX_LIGHTS];
#define LAMP_NEAR 0.05

vec3 lampShadowAt(int row, vec3 away, float range)
{
    vec3 size = abs(away);
    // Across, up and along the face the direction falls in, as the face was drawn looking.
    vec3 face;
    float column;
    if (size.x >= size.y && size.x >= size.z)
    {
        face = away.x > 0.0 ? vec3(-away.z, -away.y, away.x) : vec3(away.z, -away.y, -away.x);
        column = away.x > 0.0 ? 0.0 : 1.0;
    }
    else if (size.y >= size.z)
    {
        face = away.y > 0.0 ? vec3(away.x, away.z, away.y) : vec3(away.x, -away.z, -away.y);
        column = away.y > 0.0 ? 2.0 : 3.0;
    }
    else
    {
        face = away.z > 0.0 ? vec3(away.x, -away.y, away.z) : vec3(-away.x, -away.y, -away.z);
        column = away.z > 0.0 ? 4.0 : 5.0;
    }
    vec2 across = face.xy / (face.z * shadowFaces.x);
    vec2 texel = (vec2(column, float(row)) + across * 0.5 + 0.5) * shadowFaces.y;
    float depth = (range + LAMP_NEAR) / (range - LAMP_NEAR) - 2.0 * range * LAMP_NEAR / ((range - LAMP_NEAR) * face.z);
    return vec3(texel / shadowFaces.zw, depth * 0.5 + 0.5);
}

float shadowFactor(int i, vec3 position, vec3 normal, float distance)
{
    int row = int(lightShadow[i].x);
    if (row < 0) return 1.0;
    vec3 lifted = position + normal * (lightShadow[i].y * distance);
    vec3 at;
    if (lightDirectionOuter[i].w < -1.5) at = lampShadowAt(row, lifted - lightPositionRange[i].xyz, lightPositionRange[i].w);
    else
    {
        vec4 clip = flashlightShadow * vec4(lifted, 1.0);
        at = clip.xyz / clip.w;
    }
#ifdef SOFT_SHADOWS
    // Four filtered looks a texel and a half apart: a wider, softer edge than one look gives.
    vec2 step = 0.75 / shadowFaces.zw;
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
        // A lamp's light comes back off its room's walls, so its shadows there are dark, not black; a torch's are black.
        // Where the light is too faint to show a shadow, none is looked up.
        if (facing > 0.0 && reach * reach * cone > 0.02)
            cone *= mix(lightShadow[i].z, 1.0, shadowFactor(i, fragPosition, normal, distance));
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
