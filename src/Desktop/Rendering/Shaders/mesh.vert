// A figure (POSED) is small and is lit for each pixel. Scenery covers the screen, so it is lit for each vertex.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 marks; // Bone, team, gloss and glow, each from 0 to 255.

uniform vec4 paint[4]; // Tint, team colour, (least glow, cover, y of its feet, 1 / its height), and emission.
uniform vec4 rows[3 * BONES]; // The first three rows of each bone's matrix to the world.

out vec4 vColor;
out float vFog;
#ifdef POSED
out vec3 vNormal;
out vec3 vToEye;
out vec2 vFinish;
#endif

void main() {
#ifdef POSED
  int first = 3 * int(marks.x);
#else
  const int first = 0;
#endif
  vec4 x = rows[first], y = rows[first + 1], z = rows[first + 2];
  vec4 local = vec4(position, 1.0);
  vec3 world = vec3(dot(x, local), dot(y, local), dot(z, local));
  gl_Position = viewProjection * vec4(world, 1.0);
  vFog = gl_Position.w * fogRamp.x + fogRamp.y;

  vec3 amounts = marks.yzw / 255.0;
  vec2 finish = vec2(amounts.y, max(amounts.z, max(paint[2].x, paint[3].g)));
  vec3 toEye = normalize(eye.xyz - world);
  vColor = color * paint[0];
  vColor.rgb *= mix(vec3(1.0), paint[1].rgb, amounts.x);
  vColor.rgb = mix(vColor.rgb, vec3(1.0), paint[3].rgb);

#ifdef POSED
  vNormal = vec3(dot(x.xyz, normal), dot(y.xyz, normal), dot(z.xyz, normal));

  // Darker toward the feet, which stands a figure on the ground and sets each rank off from the one behind.
  float rise = clamp((world.y - paint[2].z) * paint[2].w * 1.25, 0.0, 1.0);
  vColor.rgb *= mix(vec3(0.74, 0.75, 0.84), vec3(1.0), max(rise, finish.y));
  vToEye = toEye;
  vFinish = finish;
#else
  // Cofactors keep the normals true under an uneven scale.
  vec3 n = normalize(normal * mat3(cross(y.xyz, z.xyz), cross(z.xyz, x.xyz), cross(x.xyz, y.xyz)));

  // The ground is always seen at a slant, and an edge would tint all of it.
  vColor.rgb = shade(vColor.rgb, finish, n, toEye, 0.5 * (1.0 - n.y * n.y));
#endif
}
