layout(location = 0) in vec4 position;
layout(location = 1) in vec4 color;
layout(location = 2) in vec4 cornerPlace;

noperspective out vec4 paint;
noperspective out vec2 place;

void main()
{
    gl_Position = vec4(position.xyz, 1.0);
    paint = vec4(color.rgb * color.a, color.a);
    place = cornerPlace.xy;
}
