uniform sampler2D uTexture, uEarlierClouds, uSkyline;

out vec4 oColour;

void main()
{
    vec3 direction = normalize(vDirection);
    vec3 colour = skyGradient(direction.y);

    float sun = max(dot(direction, TO_SUN), 0.0), moon = max(dot(direction, TO_MOON), 0.0);
    colour += SUN_DISC * (smoothstep(0.9990, 0.9993, sun) + SUN_DISC * (halo(sun, 300.0) * 0.22 + halo(sun, 16.0) * 0.13));
    // A second disc, set a little aside, bites the moon into a crescent.
    float bite = 1.0 - 0.9 * smoothstep(0.9992, 0.9994, dot(direction, normalize(TO_MOON + vec3(0.0, 0.012, 0.022))));
    colour += MOON_DISC * (smoothstep(0.9992, 0.9993, moon) * bite + halo(moon, 150.0) * 0.14);

    float row = clamp(1.0 - vBearing.y / 60.0, 0.005, 0.995);
    vec4 clouds = textureLod(uTexture, vec2((vBearing.x + CLOUD_TURN) * 2.0, row), 0.0);
#ifdef FADING
    clouds = mix(clouds, textureLod(uEarlierClouds, vec2((vBearing.x + EARLIER_TURN) * 2.0, row), 0.0), EARLIER_SHARE);
#endif
    // Under a closed sky the same clouds hang dark.
    clouds.rgb = mix(clouds.rgb * CLOUD_LIGHT, ZENITH * (clouds.a * 0.45 + clouds.g * 0.55), OVERCAST);
    colour = (colour * (1.0 - clouds.a) + clouds.rgb) * BRIGHTNESS;

#ifdef SKYLINE
    vec4 land = textureLod(uSkyline, vec2(vBearing.x, clamp(1.0 - vBearing.y / 10.0, 0.004, 0.996)), 0.0);
    colour = mix(colour, mix(FOG_COLOUR, ZENITH, 0.4) * vec3(0.72, 0.72, 0.82), land.a) + land.rgb * SKYLINE_LIGHTS;
    // Below the horizon lies the sea, with a hint of the land mirrored in it.
    colour = mix(colour, DISTANT_SEA * (1.0 - 0.12 * land.a), clamp(-vBearing.y * 8.0, 0.0, 1.0));
#endif

    // A grain too fine to see keeps the gradient from banding.
    oColour = vec4(colour + (fract(dot(gl_FragCoord.xy, vec2(0.75487767, 0.56984029))) - 0.5) / 255.0, 1.0);
}
