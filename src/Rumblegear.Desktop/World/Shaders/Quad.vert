layout(location = 0) in vec4 positionAndGlow;
layout(location = 1) in vec4 color;
layout(location = 2) in vec4 cornerPlace;

out vec4 paint;
out vec4 place;
out vec3 extra;

void main()
{
    gl_Position = toClip * vec4(positionAndGlow.xyz, 1.0);
    paint = vec4(color.rgb, min(color.a, 1.0) * (1.0 - fogAt(length(eye - positionAndGlow.xyz))));
    place = cornerPlace;
    extra = vec3(positionAndGlow.w, 0.0, 2.0);
}
