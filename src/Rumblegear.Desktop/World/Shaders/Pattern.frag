in vec4 paint;
in vec4 place; // across, along, scrolling repeats, fill
in vec3 extra; // additive, how edge-on the surface is, half the width in world units
out vec4 result;

const float TAU = 6.2831853;

// 1 where the value is below the limit, with an edge one pixel wide.
float below(float limit, float value) { return clamp((limit - value) / max(fwidth(value - limit), 1e-5) + 0.5, 0.0, 1.0); }

float zigzag(float t) { return abs(fract(t) - 0.5) * 2.0; }

void main()
{
    float cover = 1.0;
    float light = 0.0;
    float dark = 0.0;
    float fill = place.w;
    float across = abs(place.x);

#if defined(SOFT)
    cover = min((1.0 - across) * 2.2, 1.0);
    light = max(0.6 - across * 1.6, 0.0);
#elif defined(BEAM)
    float swell = across / (0.8 + 0.2 * zigzag(place.z));
    cover = max(below(0.72, swell), (1.0 - across) * 1.2);
    light = below(0.2 + 0.16 * zigzag(place.z * 2.0), swell);
    dark = (1.0 - below(0.58, swell)) * 0.35;
#elif defined(DASHES)
    cover = below(0.6, zigzag(place.z)) * below(0.85, across);
#elif defined(CIRCLEMARKER) || defined(LANEMARKER)
  #ifdef CIRCLEMARKER
    float reach = length(place.xy);
    float inside = (1.0 - reach) * extra.z;
    float body = 0.3 + 0.2 * reach * reach + below(fill, reach) * (0.25 + 0.15 * reach / max(fill, 0.01));
  #else
    float inside = (1.0 - across) * extra.z;
    float body = 0.34 + 0.28 * below(fill, place.y * 0.5 + 0.5) + 0.3 * below(0.35, zigzag(place.z + across * extra.z * 0.2));
  #endif
    cover = max(body, below(0.55, inside)) * (1.0 - below(0.03, inside));
    dark = below(0.22, inside) * 0.65;
#elif defined(RING)
    float inside = (1.0 - length(place.xy)) * extra.z;
    float dash = below(0.7, zigzag(atan(place.x, place.y) * (32.0 / TAU) + place.z));
    cover = below(0.17, abs(inside - 0.22)) * dash;
#elif defined(DIAL)
    float filled = step(atan(-place.x, -place.y) / TAU + 0.5, fill);
    cover = below(0.09, abs(length(place.xy) - 0.89)) * (0.35 + 0.65 * filled);
    dark = 0.7 * (1.0 - filled);
#elif defined(SHIELD)
    float outline = extra.y * extra.y;
    cover = min(0.14 + outline * 1.5 + 0.2 * below(0.25, zigzag(place.z)), 1.0);
    light = outline * 0.7;
#elif defined(SCAN)
    float line = below(0.3, zigzag(place.z * 2.0));
    cover = mix(line * 0.6, 0.75 + 0.25 * line, below(fill * 1.02 - 0.01, place.y));
    light = line * 0.6 + extra.y * 0.3;
#elif defined(COLUMN)
    float around = atan(place.x, place.z) / TAU;
    float streak = zigzag(around * 9.0 + place.w) * zigzag(around * 14.0 - place.w * 2.0);
    float low = 1.0 - place.y;
    cover = clamp(low * low * 0.55 + streak * low * 0.9, 0.0, 1.0);
    light = low * low * low * 0.7;
#elif defined(GAUGE)
    dark = 0.8 * (1.0 - below(fill, place.y));
#endif

    cover *= paint.a;
    result = vec4(mix(paint.rgb, vec3(1.0), light) * ((1.0 - dark) * cover), cover * (1.0 - extra.x));
}
