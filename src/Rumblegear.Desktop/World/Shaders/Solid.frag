in vec4 paint;
out vec4 result;

#ifdef SHADOWED
in vec3 sunlit;
in vec3 shadowPlace;
uniform sampler2DShadow shadowMap;
#endif

void main()
{
#ifdef SHADOWED
    vec2 fromMiddle = abs(shadowPlace.xy - 0.5);
    float beyondMap = clamp((max(fromMiddle.x, fromMiddle.y) - 0.47) * 34.0, 0.0, 1.0);
    result = vec4(paint.rgb + sunlit * max(texture(shadowMap, shadowPlace), beyondMap), 1.0);
#else
    result = paint;
#endif
}
