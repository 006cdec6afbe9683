// Put in front of every world shader. The two arrays mirror ViewConstants and DrawConstants: each is sent with one call.
uniform vec4 uView[27];
uniform vec4 uDraw[9];

#define VIEW_PROJECTION mat4(uView[0], uView[1], uView[2], uView[3])
#define SHADOW_MATRIX mat4(uView[4], uView[5], uView[6], uView[7])
#define EYE uView[8].xyz
#define SECONDS uView[8].w
#define FOG_COLOUR uView[9].rgb
#define FOG_CURVE uView[10]
#define DISSOLVE uView[11].xy
#define SHADOW_TEXEL uView[11].z
#define LIGHTMAP_STRENGTH uView[11].w
#define SKY_LIGHT uView[12].rgb
#define GROUND_LIGHT uView[13].rgb
#define TO_LIGHT(i) uView[14 + i].xyz
#define LIGHT_COLOUR(i) uView[17 + i].rgb
#define ZENITH uView[20].rgb
#define LIGHTMAP_AREA uView[21]
#define SUBJECT uView[22]
#define TO_SUN uView[23].xyz
#define SUN_DISC uView[24].rgb
#define TO_MOON uView[25].xyz
#define MOON_DISC uView[26].rgb

#define WORLD mat4(uDraw[0], uDraw[1], uDraw[2], uDraw[3])
#define COLOUR uDraw[4]
#define UV_TRANSFORM uDraw[5]
#define EMISSION uDraw[6].rgb
#define GLOSS uDraw[6].w
#define EVEN_EMISSION uDraw[7].rgb
#define REFLECTIVITY uDraw[7].w
#define FOGGED uDraw[8].x
#define COVERS uDraw[8].y
#define LIGHT_COUNT int(uDraw[8].z)

// The sky without its clouds, by the sine of the height above the horizon.
vec3 skyGradient(float rise)
{
    float low = 1.0 - clamp(rise, 0.0, 1.0);
    low *= low;
    return mix(ZENITH, FOG_COLOUR, low * low);
}

// Much like pow(cosine, tightness), which costs the software renderer ten times as much.
float halo(float cosine, float tightness)
{
    float near = max(1.0 - (1.0 - cosine) * tightness * 0.25, 0.0);
    near *= near;
    return near * near;
}

// Bends bright colours gently into white instead of clipping them.
vec3 shoulder(vec3 colour)
{
    vec3 over = clamp(colour - 0.72, 0.0, 0.56);
    return min(colour - over * over * 0.893, 1.0);
}

float fogAt(float depth)
{
#ifdef CURVED_FOG
    return 1.0 - exp2(-depth * (FOG_CURVE.z + FOG_CURVE.w * depth));
#else
    return clamp(depth * FOG_CURVE.x + FOG_CURVE.y, 0.0, 1.0);
#endif
}

// Just before the far plane things lose their alpha, and the sky is laid in underneath: nothing is seen to end there.
float solidityAt(float depth)
{
    return clamp(depth * DISSOLVE.x + DISSOLVE.y, 0.0, 1.0);
}
