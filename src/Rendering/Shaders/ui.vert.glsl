layout(location = 0) in vec2 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColour;

uniform vec4 uDraw[1];   // from window pixels to clip space: scale and offset

out vec2 vUv;
out vec4 vColour;

void main()
{
    vUv = aUv;
    vColour = vec4(aColour.rgb * aColour.a, aColour.a);
    gl_Position = vec4(aPosition * uDraw[0].xy + uDraw[0].zw, 0.0, 1.0);
}
