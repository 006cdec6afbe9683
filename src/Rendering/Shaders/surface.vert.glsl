// Sun and ambient light are worked out here, per vertex. Every value handed on costs the software renderer time for
// each triangle, so a variant hands on only what it needs.
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColour;
layout(location = 3) in vec3 aNormal;
layout(location = 4) in vec4 aExtra;   // glow, second bone's share, first bone, second bone; all 0..255

#ifdef SKINNED
uniform vec4 uBones[96];
#endif
#ifdef MIRROR
uniform mat4 uProjector;
#endif

void main()
{
#ifdef SKINNED
    int first = int(aExtra.z) * 3, second = int(aExtra.w) * 3;
    float share = aExtra.y / 255.0;
    mat3x4 pose = mat3x4(
        mix(uBones[first], uBones[second], share),
        mix(uBones[first + 1], uBones[second + 1], share),
        mix(uBones[first + 2], uBones[second + 2], share));
    vec3 world = vec4(aPosition, 1.0) * pose;
    vec3 normal = normalize(vec4(aNormal, 0.0) * pose);
#else
    vec3 world = (WORLD * vec4(aPosition, 1.0)).xyz;
    vec3 normal = normalize(mat3(WORLD) * aNormal);
#endif
    gl_Position = VIEW_PROJECTION * vec4(world, 1.0);

    vec4 tint = aColour * COLOUR;
    vec3 light = vec3(1.0);
#ifdef LIT
    light = mix(GROUND_LIGHT, SKY_LIGHT, normal.y * 0.5 + 0.5);
    light += LIGHT_COLOUR(1) * max(dot(normal, TO_LIGHT(1)), 0.0) + LIGHT_COLOUR(2) * max(dot(normal, TO_LIGHT(2)), 0.0);
    float facing = dot(normal, TO_LIGHT(0));
    // Walls in the shade differ a little by the way they face, so that corners still read.
    light *= 1.0 + 0.10 * min(facing, 0.0);
    vec3 sun = LIGHT_COLOUR(0) * sqrt(max(facing, 0.0));
#ifdef SHADOWED
    vSun = sun * tint.rgb;
    vShadow = (SHADOW_MATRIX * vec4(world + normal * SHADOW_TEXEL * 150.0, 1.0)).xyz;
#else
    light += sun;
#endif
#endif
    vColour = vec4(tint.rgb * (light + EMISSION * (aExtra.x / 255.0)), tint.a);

#ifdef HAS_UV
    vUv = aUv * UV_TRANSFORM.xy + UV_TRANSFORM.zw;
#endif
#ifdef HAS_WORLD
    vWorld = world;
#endif
#ifdef HAS_NORMAL
    vNormal = normal;
#endif
#ifdef HAS_TINT
    vTint = tint.rgb;
#endif
#ifdef CUTAWAY
    vHides = dot(normal, world - SUBJECT.xyz);
#endif
#ifdef MIRROR
    vProjected = (uProjector * vec4(aPosition, 1.0)).xyw;
#endif
}
