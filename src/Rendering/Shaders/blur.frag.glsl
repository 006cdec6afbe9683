uniform sampler2D uTexture;
uniform vec4 uDraw[1];   // the step between taps

in vec2 vUv;
out vec4 oColour;

void main()
{
    vec2 step = uDraw[0].xy;
    oColour = texture(uTexture, vUv) * 0.3
            + (texture(uTexture, vUv + step) + texture(uTexture, vUv - step)) * 0.24
            + (texture(uTexture, vUv + step * 2.0) + texture(uTexture, vUv - step * 2.0)) * 0.11;
}
