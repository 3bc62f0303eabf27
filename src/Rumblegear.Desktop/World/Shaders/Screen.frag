noperspective in vec4 paint;
noperspective in vec2 place;
out vec4 result;

uniform sampler2D picture;

void main()
{
#if defined(COPY)
    result = texture(picture, place);
#elif defined(OUTLINE)
    const float width = 0.02;
    float near = 0.0;
    for (int i = 0; i < 24; i++)
    {
        float angle = float(i) * 0.2618;
        near += texture(picture, place + vec2(cos(angle), sin(angle)) * (i % 3 == 0 ? width * 0.5 : width)).a;
    }
    vec4 model = texture(picture, place);
    result = model + paint * (min(near * 0.8, 1.0) * (1.0 - model.a));
#else
    result = paint;
#endif
}
