// Stretches the 3D picture over the window, with the cameras' effects.
uniform sampler2D uTexture;
uniform vec4 uDraw[1];   // the size of a texel, and the saturation

in vec2 vUv;
out vec4 oColour;

const vec3 LUMA = vec3(0.299, 0.587, 0.114);

#ifdef ANTIALIASED
// Finds the way an edge runs from the four corners' brightness, and blurs along it only.
vec3 smoothed(vec3 middle)
{
    vec2 texel = uDraw[0].xy;
    float a = dot(texture(uTexture, vUv + texel * vec2(-0.5, -0.5)).rgb, LUMA), b = dot(texture(uTexture, vUv + texel * vec2(0.5, -0.5)).rgb, LUMA);
    float c = dot(texture(uTexture, vUv + texel * vec2(-0.5, 0.5)).rgb, LUMA), d = dot(texture(uTexture, vUv + texel * vec2(0.5, 0.5)).rgb, LUMA);
    vec2 edge = vec2(c + d - a - b, a + c - b - d);
    float contrast = max(abs(edge.x), abs(edge.y));
    vec2 along = clamp(edge / (min(abs(edge.x), abs(edge.y)) + contrast * 0.3 + 0.01), -3.0, 3.0) * texel * 0.4;
    vec3 blurred = (texture(uTexture, vUv + along).rgb + texture(uTexture, vUv - along).rgb) * 0.5;
    return mix(middle, blurred, clamp(contrast * 12.0 - 0.3, 0.0, 0.8));
}
#endif

void main()
{
    vec3 colour = texture(uTexture, vUv).rgb;
#ifdef ANTIALIASED
    colour = smoothed(colour);
#endif
    vec2 aside = vUv - 0.5;
    float corner = dot(aside, aside);
    oColour = vec4(mix(vec3(dot(colour, LUMA)), colour, uDraw[0].z) * (1.0 - 0.6 * corner * corner), 1.0);
}
