// The fields of ViewUniforms, in order.
uniform vec4 view[16];

#define toClip mat4(view[0], view[1], view[2], view[3])
#define toShadowMap mat4(view[4], view[5], view[6], view[7])
#define eye view[8].xyz
#define toSun view[9].xyz
#define shadowTexel view[9].w
#define sunLight view[10].rgb
#define skyFill view[11].rgb
#define groundFill view[12].rgb
#define rimLight view[13].rgb
#define fogColor view[14].rgb

float fogAt(float range) { return clamp((range - view[15].x) * view[15].y, 0.0, 1.0); }
