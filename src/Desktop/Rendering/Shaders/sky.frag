uniform vec4 colors[2]; // The horizon and the top.

in vec3 vDirection;

out vec4 pixel;

void main() {
  float depth = 1.0 - clamp(normalize(vDirection).y * 2.2, 0.0, 1.0);
  pixel = mix(colors[1], colors[0], depth * depth);
}
