uniform sampler2D atlas;

in vec2 vUv;
in vec4 vColor;

out vec4 pixel;

void main() {
  pixel = texture(atlas, vUv) * vColor;
}
