in vec4 paint;
in vec4 place;
in vec3 extra;
out vec4 result;

uniform sampler2D atlas;

void main()
{
    vec2 shape = texture(atlas, place.xy).rg;
    float cover = shape.r * paint.a;
    // Only what glows has a white-hot core.
    result = vec4(mix(paint.rgb, vec3(1.0), shape.g * min(extra.x * 5.0, 1.0)) * cover, cover * (1.0 - extra.x));
}
