layout(location = 0) in vec3 aPosition;

vec3 wave(vec2 at, vec2 heading, float pace)
{
    float phase = dot(at, heading) + SECONDS * pace;
    return vec3(heading * cos(phase), sin(phase));
}

void main()
{
    vWorld = (WORLD * vec4(aPosition, 1.0)).xyz;
    vSwell = wave(vWorld.xz, vec2(0.21, 0.33), 1.1) * 0.5 + wave(vWorld.xz, vec2(-0.43, 0.19), 1.4) * 0.3
           + wave(vWorld.xz, vec2(0.31, -0.62), 1.9) * 0.2;
    // The grid is too coarse for waves far from its middle.
    vSwell *= clamp(1.5 - length(aPosition.xz) / 50.0, 0.0, 1.0);
    vWorld.y += vSwell.z * WAVE_HEIGHT;
    gl_Position = VIEW_PROJECTION * vec4(vWorld, 1.0);
}
