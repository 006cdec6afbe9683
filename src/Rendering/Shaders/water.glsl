uniform vec4 uWater[3];

#define SHALLOW uWater[0].rgb
#define WAVE_HEIGHT uWater[0].w
#define DEEP uWater[1].rgb
#define SHORE_AREA uWater[2]

VARYING vec3 vWorld;
VARYING vec3 vSwell;   // slope along x and z, and height from -1 to 1
