// Light and fog are worked out here, per vertex, so that a software renderer has next to nothing to do per pixel.
layout(location = 0) in vec4 position;
layout(location = 1) in vec4 normalAndGlow;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 rowX;
layout(location = 4) in vec4 rowY;
layout(location = 5) in vec4 rowZ;
layout(location = 6) in vec4 tint;
layout(location = 7) in vec4 secondTint;
layout(location = 8) in vec4 halo;
layout(location = 9) in vec4 values;        // flash, glow, fill, additive
layout(location = 10) in vec4 patternValues; // shift, repeats, start, extent

// A second material lies exactly on the first.
invariant gl_Position;

out vec4 paint;
#if defined(SHADOWED)
out vec3 sunlit;
out vec3 shadowPlace;
#elif defined(PATTERN)
out vec4 place;
out vec3 extra;
#endif

void main()
{
    vec3 world = vec3(dot(rowX, position), dot(rowY, position), dot(rowZ, position));
    gl_Position = toClip * vec4(world, 1.0);
#ifdef DEPTH_ONLY
    paint = vec4(1.0);
#else
    vec3 scaleSquared = rowX.xyz * rowX.xyz + rowY.xyz * rowY.xyz + rowZ.xyz * rowZ.xyz;
    vec3 bent = normalAndGlow.xyz / max(scaleSquared, 1e-8);
    vec3 normal = normalize(vec3(dot(rowX.xyz, bent), dot(rowY.xyz, bent), dot(rowZ.xyz, bent)));
    float range = length(eye - world);
    float grazing = 1.0 - abs(dot(normal, eye - world)) / range;
    float fog = fogAt(range);
    vec4 own = color * tint;

#ifdef PATTERN
    paint = vec4(own.rgb, min(own.a, 1.0) * (1.0 - fog));
    float height = (position.y - patternValues.z) / patternValues.w;
    extra = vec3(values.w, grazing, length(vec3(rowX.x, rowY.x, rowZ.x)));
  #if defined(SHIELD) || defined(SCAN)
    place = vec4(0.0, height, world.y * 0.8 + patternValues.x, values.z);
  #elif defined(COLUMN)
    place = vec4(position.x, height, position.z, patternValues.x);
  #elif defined(GAUGE)
    place = vec4(0.0, (position.z - patternValues.z) / patternValues.w, 0.0, values.z);
  #elif defined(RING)
    place = vec4(position.xz, patternValues.x, values.z);
  #else
    place = vec4(position.xz, (position.z * 0.5 + 0.5) * patternValues.y + patternValues.x, values.z);
  #endif
#else
    float glow = max(normalAndGlow.w, values.y);
    float lightness = dot(own.rgb, vec3(0.3, 0.55, 0.15));
    vec3 repainted = secondTint.rgb * (0.35 + lightness) + max(lightness - 0.7, 0.0);
    vec3 albedo = mix(own.rgb, repainted, secondTint.a * (1.0 - normalAndGlow.w));

    vec3 fill = mix(groundFill, skyFill, normal.y * 0.5 + 0.5);
    vec3 sun = albedo * sunLight * (max(dot(normal, toSun), 0.0) * (1.0 - glow));
    // Level ground is seen at a slant too, but has no outline to light.
    float rim = grazing * grazing * (1.0 - normal.y * normal.y) * (1.0 - glow);
    vec3 lit = albedo * mix(fill, vec3(1.0), glow) + rimLight * rim;
    float haloShare = min(halo.a * (0.55 + grazing), 1.0);
    lit = mix(lit, halo.rgb + 0.3 * grazing, haloShare);
    sun *= 1.0 - haloShare;

    float kept = (1.0 - values.x) * (1.0 - fog);
    lit = mix(mix(lit, vec3(1.0), values.x), fogColor, fog);
  #ifdef SHADOWED
    paint = vec4(lit, 1.0);
    sunlit = sun * kept;
    shadowPlace = (toShadowMap * vec4(world + (normal * 1.5 + toSun) * shadowTexel, 1.0)).xyz;
  #else
    paint = vec4(lit + sun * kept, 1.0) * min(tint.a, 1.0);
  #endif
#endif
#endif
}
