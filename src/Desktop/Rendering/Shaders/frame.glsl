// What holds for one camera's whole picture. FrameUniforms.cs has the same fields in the same order.
layout(std140) uniform Frame {
  mat4 viewProjection;
  vec4 eye;
  vec4 sunDirection;
  vec4 sun;
  vec4 fill;
  vec4 rim;
  vec4 fog;
  vec4 fogRamp; // The amount of fog is x times the depth plus y.
};

// The finish holds gloss in x and glow in y.
vec3 shade(vec3 albedo, vec2 finish, vec3 normal, vec3 toEye, float edgeStrength) {
  float facing = dot(normal, sunDirection.xyz);

  // A soft step gives the toy look; the slope on top of it keeps the lit side round.
  float key = 0.56 * smoothstep(-0.05, 0.45, facing) + 0.56 * max(facing, 0.0);
  vec3 light = mix(fill.rgb * (0.94 + 0.14 * normal.y), sun.rgb, key);

  // Shade deepens a colour's own hue; under the cool fill alone, skin and gold would turn grey.
  vec3 hue = albedo / max(max(albedo.r, albedo.g), max(albedo.b, 0.01));
  vec3 color = albedo * light * (1.0 + max(1.0 - key, 0.0) * (0.55 * hue - 0.38));

  // Forms darken as they turn away, and their upper edges catch the sky.
  float edge = 1.0 - clamp(dot(normal, toEye), 0.0, 1.0);
  float turn = edgeStrength * edge * edge;
  color *= 1.0 - 0.4 * turn;
  color += rim.rgb * (0.45 + 0.55 * albedo) * (turn * edge * max(0.25 + 0.75 * normal.y, 0.0));

  float glint = max(dot(normal, normalize(sunDirection.xyz + toEye)), 0.0);
  glint *= glint;
  glint *= glint;
  glint *= glint;
  color += sun.rgb * (finish.x * (0.14 * glint + 0.42 * smoothstep(0.62, 0.85, glint)));

  return mix(color, albedo, finish.y);
}
