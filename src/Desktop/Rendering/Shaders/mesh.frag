uniform vec4 paint[4];

in vec4 vColor;
in float vFog;
#ifdef POSED
in vec3 vNormal;
in vec3 vToEye;
in vec2 vFinish;
#endif

out vec4 pixel;

void main() {
#ifdef POSED
  vec3 color = shade(vColor.rgb, vFinish, normalize(vNormal), vToEye, 1.0);
#else
  vec3 color = vColor.rgb;
#endif
  float haze = clamp(vFog, 0.0, 1.0);

#ifdef BLENDED
  // Added light covers nothing, and fog dims it instead of colouring it.
  float cover = paint[2].y;
  pixel = vec4(mix(color, fog.rgb * cover, haze), cover) * clamp(vColor.a, 0.0, 1.0);
#else
  pixel = vec4(mix(color, fog.rgb, haze), 1.0);
#endif
}
