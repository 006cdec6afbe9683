layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;

void main()
{
    vDirection = aPosition;
    vBearing = aUv;
    gl_Position = WORLD * vec4(aPosition, 0.0);
    gl_Position.z = gl_Position.w * SKY_DEPTH;
}
