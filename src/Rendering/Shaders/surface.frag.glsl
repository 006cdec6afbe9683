uniform sampler2D uTexture, uEmissionMap, uLightmap, uMirror;
uniform sampler2DShadow uShadowMap;
uniform samplerCube uCube;
#ifdef POINT_LIGHTS
uniform vec4 uLights[12];   // for each: position and 1 / range², colour and cone offset, scaled cone axis
#endif

out vec4 oColour;

#ifdef CUTAWAY
// Opens a round hole with a stippled rim in whatever stands between the eye and its subject. The ground stays,
// except the quay above a swimmer.
void cutAway()
{
    vec3 axis = SUBJECT.xyz - EYE;
    float along = dot(vWorld - EYE, axis) / dot(axis, axis);
    float aside = length(vWorld - EYE - axis * along) / (SUBJECT.w * (0.25 + 0.75 * along));
    float stipple = fract(dot(floor(gl_FragCoord.xy), vec2(0.75487767, 0.56984029)));
    if (vHides > -0.28 && along < 1.0 && vWorld.y > min(0.15, SUBJECT.y) && aside < 0.85 + 0.25 * stipple) discard;
}
#endif

#ifdef SHADOWED
float sunlight()
{
    vec2 step = vec2(0.6, -0.6) * SHADOW_TEXEL;
    float lit = texture(uShadowMap, vec3(vShadow.xy + step.xx, vShadow.z)) + texture(uShadowMap, vec3(vShadow.xy + step.xy, vShadow.z))
              + texture(uShadowMap, vec3(vShadow.xy + step.yx, vShadow.z)) + texture(uShadowMap, vec3(vShadow.xy + step.yy, vShadow.z));
    vec2 rim = abs(vShadow.xy - 0.5);
    return max(lit * 0.25, clamp(max(rim.x, rim.y) * 14.0 - 6.0, 0.0, 1.0));
}
#endif

#ifdef HAS_TINT
vec3 lampLight()
{
    vec3 light = vec3(0.0);
#ifdef LIGHTMAP
    float reach = clamp(1.15 - vWorld.y * 0.13, 0.0, 1.0);
    light += textureLod(uLightmap, vWorld.xz * LIGHTMAP_AREA.xy + LIGHTMAP_AREA.zw, 0.0).rgb * (LIGHTMAP_STRENGTH * reach * reach);
#endif
#ifdef POINT_LIGHTS
    for (int i = 0; i < LIGHT_COUNT * 3; i += 3)
    {
        vec3 to = uLights[i].xyz - vWorld;
        float squared = dot(to, to);
        to *= inversesqrt(squared);
        float near = max(1.0 - squared * uLights[i].w, 0.0);
        float cone = clamp(uLights[i + 1].w - dot(to, uLights[i + 2].xyz), 0.0, 1.0);
        light += uLights[i + 1].rgb * (near * near * cone * clamp(dot(vNormal, to) * 0.6 + 0.4, 0.0, 1.0));
    }
#endif
    return light;
}
#endif

#ifdef SHINY
vec3 shine(vec3 colour)
{
    vec3 normal = normalize(vNormal), sight = normalize(vWorld - EYE);
    vec3 bounced = reflect(sight, normal);
#if defined(MIRROR)
    vec2 spot = vProjected.xy / vProjected.z + vec2(sin(vWorld.z * 5.0 + SECONDS * 1.7), sin(vWorld.x * 4.0 + SECONDS * 1.3)) * 0.003;
    vec3 mirrored = texture(uMirror, vec2(spot.x, 1.0 - spot.y)).rgb;
#else
    vec3 mirrored = mix(GROUND_LIGHT * 0.4, skyGradient(bounced.y), clamp(bounced.y * 6.0 + 0.8, 0.0, 1.0));
#ifdef CUBE
    vec4 near = texture(uCube, bounced);
    mirrored = mirrored * (1.0 - near.a) + near.rgb;
#endif
#endif
    float grazing = 1.0 - abs(dot(normal, sight));
    colour = mix(colour, mirrored, REFLECTIVITY * (0.5 + 0.5 * grazing * grazing));
    return colour + LIGHT_COLOUR(0) * (GLOSS * 1.6 * halo(max(dot(bounced, TO_LIGHT(0)), 0.0), 28.0));
}
#endif

void main()
{
#ifdef CUTAWAY
    cutAway();
#endif
    vec3 colour = vColour.rgb;
    float alpha = vColour.a;
#ifdef SHADOWED
    colour += vSun * sunlight();
#endif
#ifdef HAS_TINT
    colour += vTint * lampLight();
#endif
    float coverage = 1.0;
#ifdef TEXTURED
    vec4 texel = texture(uTexture, vUv);
    colour *= texel.rgb;
    coverage = texel.a;
#endif
#ifdef CUTOUT
    if (alpha * coverage < 0.5) discard;
    colour /= coverage;
#endif
#ifdef SHINY
    colour = shine(colour);
#endif
#ifdef EMISSION_MAP
    colour += EMISSION * texture(uEmissionMap, vUv).rgb;
#endif
#ifdef BLENDED
    colour += EVEN_EMISSION * coverage;
#else
    colour += EVEN_EMISSION;
#endif
#ifdef LIT
    colour = shoulder(colour);
#endif

    float depth = 1.0 / gl_FragCoord.w;
    float fog = fogAt(depth) * FOGGED;
#ifdef BLENDED
    // Added light covers nothing, so fog dims it instead of colouring it.
    float covered = coverage * COVERS;
    oColour = vec4(mix(colour, FOG_COLOUR * covered, fog), covered) * (alpha * solidityAt(depth));
#else
    oColour = vec4(mix(colour, FOG_COLOUR, fog), 1.0) * solidityAt(depth);
#endif
}
