uniform vec3 view[3]; // Forward, and from the middle of the picture to its right and top edges.

out vec3 vDirection;

// One triangle that covers the picture.
void main() {
  vec2 corner = vec2(gl_VertexID == 2 ? 3.0 : -1.0, gl_VertexID == 1 ? 3.0 : -1.0);
  vDirection = view[0] + corner.x * view[1] + corner.y * view[2];
  gl_Position = vec4(corner, 0.0, 1.0);
}
