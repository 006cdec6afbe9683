// What the surface shader's two stages hand from one to the other.
#if defined(TEXTURED) || defined(EMISSION_MAP)
#define HAS_UV
#endif
#if defined(LIGHTMAP) || defined(POINT_LIGHTS)
#define HAS_TINT
#endif
#if defined(SHINY) || defined(POINT_LIGHTS)
#define HAS_NORMAL
#endif
#if defined(HAS_TINT) || defined(SHINY) || defined(CUTAWAY)
#define HAS_WORLD
#endif

VARYING vec4 vColour;
#ifdef HAS_UV
VARYING vec2 vUv;
#endif
#ifdef HAS_WORLD
VARYING vec3 vWorld;
#endif
#ifdef HAS_NORMAL
VARYING vec3 vNormal;
#endif
#ifdef HAS_TINT
VARYING vec3 vTint;
#endif
#ifdef SHADOWED
VARYING vec3 vSun;
VARYING vec3 vShadow;
#endif
#ifdef CUTAWAY
VARYING float vHides;   // how far the subject is behind this face
#endif
#ifdef MIRROR
VARYING vec3 vProjected;
#endif
