uniform sampler2D uTexture;   // ripples: slope in red and green, froth in blue
uniform sampler2D uShore;     // red: how deep; green: how far from land, over the first metres

out vec4 oColour;

void main()
{
    vec3 ripple = texture(uTexture, vWorld.xz * 0.061 + SECONDS * vec2(0.013, 0.019)).rgb
                + texture(uTexture, vWorld.zx * 0.137 - SECONDS * vec2(0.027, 0.011)).rgb - 1.0;
    vec2 shore = textureLod(uShore, vWorld.xz * SHORE_AREA.xy + SHORE_AREA.zw, 0.0).rg;
    vec3 normal = normalize(vec3(ripple.x * 0.42 - vSwell.x * WAVE_HEIGHT * 1.5, 1.0, ripple.y * 0.42 - vSwell.y * WAVE_HEIGHT * 1.5));
    vec3 sight = normalize(vWorld - EYE), bounced = reflect(sight, normal);

    vec3 light = SKY_LIGHT + LIGHT_COLOUR(0) * max(dot(normal, TO_LIGHT(0)), 0.0) + LIGHT_COLOUR(1) * max(TO_LIGHT(1).y, 0.0);
    vec3 colour = mix(SHALLOW, DEEP, shore.r) * light * (1.0 + 0.07 * vSwell.z + 0.16 * ripple.x);
    float grazing = 1.0 - clamp(-dot(sight, normal), 0.0, 1.0);
    grazing *= grazing;
    colour = mix(colour, skyGradient(abs(bounced.y) + 0.08), 0.04 + 0.5 * grazing * grazing);

    float sun = max(dot(bounced, TO_SUN), 0.0), moon = max(dot(bounced, TO_MOON), 0.0);
    colour += SUN_DISC * (smoothstep(0.988, 0.997, sun) * 0.8 + halo(sun, 24.0) * 0.16);
    colour += MOON_DISC * smoothstep(0.985, 0.999, moon) * 0.55;

    // A line of foam that breathes at the water's edge, and thinner ones that roll in towards it.
    float away = shore.g + ripple.z * 0.16;
    float edge = 1.0 - smoothstep(0.0, 0.05, away - 0.11 - 0.04 * vSwell.z);
    float rolling = smoothstep(0.80, 0.95, sin(away * 17.0 + SECONDS * 1.2)) * clamp(1.0 - away * 1.5, 0.0, 1.0);
    colour = mix(colour, light * 0.92, max(edge * 0.85, rolling * 0.7));

    float depth = 1.0 / gl_FragCoord.w;
    oColour = vec4(mix(shoulder(colour), FOG_COLOUR, fogAt(depth) * 0.8), 1.0) * solidityAt(depth);
}
