#version 330 core
layout(location = 0) in vec3 center;
layout(location = 1) in vec3 across;
layout(location = 2) in vec3 upwards;
layout(location = 3) in vec4 tint;

uniform mat4 worldToClip;

out vec2 uv;
flat out vec4 color;

void main() {
  uv = vec2(gl_VertexID & 1, gl_VertexID >> 1);
  gl_Position = worldToClip * vec4(center + across * (uv.x - 0.5) + upwards * (0.5 - uv.y), 1.0);
  color = vec4(tint.rgb, 1.0) * tint.a;
}
