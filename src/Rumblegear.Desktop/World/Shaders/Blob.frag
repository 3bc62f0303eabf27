in vec4 paint;
in vec4 place;
out vec4 result;

void main()
{
    float cover = clamp((1.0 - dot(place.xy, place.xy)) * 2.4, 0.0, 1.0) * paint.a;
    result = vec4(paint.rgb * cover, cover);
}
