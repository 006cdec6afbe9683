uniform vec4 uSky[4];

#define CLOUD_TURN uSky[0].x
#define EARLIER_TURN uSky[0].y
#define EARLIER_SHARE uSky[0].z
#define SKY_DEPTH uSky[0].w
#define BRIGHTNESS uSky[1].rgb
#define OVERCAST uSky[1].w
#define SKYLINE_LIGHTS uSky[2].rgb
#define CLOUD_LIGHT uSky[2].w
#define DISTANT_SEA uSky[3].rgb

VARYING vec3 vDirection;
VARYING vec2 vBearing;   // turns to the right of north, and degrees above the horizon
